/*
 * Damages one embedded table at a time and checks that reading the tables stops with a message a
 * person can act on. Each test wraps the file source in a function that alters the text of a
 * single file, hands it to a TableReader and inspects the exception. The shipped tables are the
 * starting point, so a row works only while its pattern still occurs in its file.
 */
using System.Text.RegularExpressions;
using Tovrena.Content;

namespace Tovrena.Tests;

public class TableTests
{
    /// <summary>
    /// A row gives the file, a pattern, its replacement and a part of the message. The replacement
    /// applies to every match, so the row for general.json strips all its commas. The pattern ^\[
    /// matches only at the start of the text, which makes null the first entry, counted as number
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("units.json", "\"U_TWO\"", "\"U_ONE\"", "U_ONE is listed twice")]
    [InlineData("units.json", "\"armor\"", "\"armour\"", "[0].armour")]
    [InlineData("squads.json", "\"U_TWO\"", "\"U_TOO\"", "FE_TWO names U_TOO")]
    [InlineData("heroes.json", "\"MEND\"", "\"MENDS\"", "U_HERO_THREE names MENDS")]
    [InlineData("skills.json", "\"E_CLONE\"", "\"E_CLOWN\"", "CLONE names E_CLOWN")]
    [InlineData("levels.json", "\"U_BOSS_ONE\"", "\"U_NOBODY\"", "BossList names U_NOBODY")]
    [InlineData("general.json", ",", "", "line 3")]
    [InlineData("units.json", "^\\[", "[null,", "number 1 is null")]
    [InlineData("skills.json", "^\\[", "[null,", "number 1 is null")]
    [InlineData("heroes.json", "\"skills\": \\[[^]]*]", "\"skills\": null", "U_HERO_ONE has no skills")]
    [InlineData("levels.json", "\"BossList\": \\[[^]]*]", "\"BossList\": []", "BossList is empty")]
    [InlineData("levels.json", "\"BossList\": \\[", "\"BossList\": [null,", "BossList number 1 is null")]
    [InlineData("squad-shop.json", "\"Entries\": \\[[^]]*]", "\"Entries\": []", "Entries is empty")]
    [InlineData("trophy-road.json", "\"RewardListCycle\": \\[[^]]*]", "\"RewardListCycle\": []", "RewardListCycle is empty")]
    [InlineData("effects.json", "SPEED\\|", "HEALTH,DAMAGE|", "E_SPEED holds HEALTH,DAMAGE|")]
    [InlineData("heroes.json", "\"MEND\"", "null", "U_HERO_THREE names an empty id")]
    [InlineData("effects.json", "\"#ff7a3d\"", "\"blue\"", "burstColors number 2 holds \"blue\"")]
    [InlineData("effects.json", "\"#ff7a3d\"", "\"ff7a3d\"", "burstColors number 2 holds \"ff7a3d\"")]
    [InlineData("effects.json", "\"#ff7a3d\"", "\"#ff7a3\"", "burstColors number 2 holds \"#ff7a3\"")]
    [InlineData("effects.json", "\"#ff7a3d\"", "\"#ff7a3d8\"", "burstColors number 2 holds \"#ff7a3d8\"")]
    [InlineData("effects.json", "\"#ff7a3d\"", "\"#ff7g3d\"", "burstColors number 2 holds \"#ff7g3d\"")]
    [InlineData("effects.json", "\"#ff7a3d\"", "\"\"", "burstColors number 2 holds \"\"")]
    [InlineData("effects.json", "\"#ff7a3d\"", "null", "burstColors number 2 is null")]
    [InlineData("effects.json", "\"#ff7a3d\"", "[]", "Path 'burstColors")]
    public void A_broken_table_is_reported_with_its_file_and_entry(string file, string good, string bad, string complaint)
    {
        string Broken(string name) => Regex.Replace(EmbeddedFiles.Read(name), good, bad);
        var reader = new TableReader(name => name == file ? Broken(name) : EmbeddedFiles.Read(name));

        // Throws accepts this exact type alone, so a parser's own exception coming through would
        // fail the test.
        string message = Assert.Throws<InvalidDataException>(reader.Read).Message;

        Assert.StartsWith(file, message);
        Assert.Contains(complaint, message);
    }

    /// <summary>
    /// Both bounds are refused, not only what lies beyond them. A text instead of a number fails
    /// differently, so that row expects just the entry's name.
    /// </summary>
    [Theory]
    [InlineData("1", "entry ReduceDamageCoef needs to lie between 0 and 1")]
    [InlineData("0", "entry ReduceDamageCoef needs to lie between 0 and 1")]
    [InlineData("-0.5", "entry ReduceDamageCoef needs to lie between 0 and 1")]
    [InlineData("\"half\"", "ReduceDamageCoef")]
    public void A_retry_factor_that_would_not_weaken_a_lost_level_stops_the_start(string factor, string complaint)
    {
        // Keeps the key and swaps the value up to the next comma, brace or space. The braces in
        // ${1} are needed: $1 followed by a factor of 1 would read as group 11.
        string Broken(string name) => Regex.Replace(EmbeddedFiles.Read(name), "(\"ReduceDamageCoef\": )[^,}\\s]+", "${1}" + factor);
        var reader = new TableReader(name => name == "fight.json" ? Broken(name) : EmbeddedFiles.Read(name));

        string message = Assert.Throws<InvalidDataException>(reader.Read).Message;

        Assert.StartsWith("fight.json", message);
        Assert.Contains(complaint, message);
    }
}
