using Tovrena.Content;

namespace Tovrena.Tests;

public class TableTests
{
    [Theory]
    [InlineData("units.json", "\"U_TWO\"", "\"U_ONE\"", "U_ONE is listed twice")]
    [InlineData("units.json", "\"armor\"", "\"armour\"", "[0].armour")]
    [InlineData("squads.json", "\"U_TWO\"", "\"U_TOO\"", "FE_TWO names U_TOO")]
    [InlineData("heroes.json", "\"MEND\"", "\"MENDS\"", "U_HERO_THREE names MENDS")]
    [InlineData("skills.json", "\"E_CLONE\"", "\"E_CLOWN\"", "CLONE names E_CLOWN")]
    [InlineData("levels.json", "\"U_BOSS_ONE\"", "\"U_NOBODY\"", "BossList names U_NOBODY")]
    [InlineData("general.json", ",", "", "line 3")]
    public void A_broken_table_is_reported_with_its_file_and_entry(string file, string good, string bad, string complaint)
    {
        var reader =
            new TableReader(name => name == file ? EmbeddedFiles.Read(name).Replace(good, bad) : EmbeddedFiles.Read(name));

        string message = Assert.Throws<InvalidDataException>(reader.Read).Message;

        Assert.StartsWith(file, message);
        Assert.Contains(complaint, message);
    }
}
