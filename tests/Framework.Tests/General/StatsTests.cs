/*
 * Checks a Stats component: its values survive a second BeginPlay when saved before it, and floats
 * are rounded when read as integers.
 */
namespace Quorvik.Tests;

public class StatsTests
{
    [Fact]
    public void Only_saved_changes_outlive_a_reload()
    {
        using var stage = new Stage();
        var stats = Stage.Add(new Stats());
        var date = new DateTime(2025, 1, 31, 8, 0, 0);
        Assert.Equal(0, stats.Set_INT("Wins", 1));

        // The 6 set after Save is dropped by the second BeginPlay, which brings back 5. SomeNumber
        // is not set here, so its 123 comes from Stats itself.
        stats.BeginPlay("Stats");
        stats.Set_INT("Wins", 5);
        stats.Set_DT("Won", date);
        stats.Save();
        stats.Set_INT("Wins", 6);
        stats.BeginPlay("Stats");

        Assert.Equal((5, 123, date), (stats.Get_INT("Wins"), stats.Get_INT("SomeNumber"), stats.Get_DT("Won")));
        Assert.StartsWith("31.01.2025", stats.Get_STR("Won"));
    }

    [Theory]
    [InlineData("X", 2.5f, 2)]
    [InlineData("X", 3.5f, 4)]
    [InlineData("", 7, 0)]
    public void Numbers_read_as_integers_round_halves_to_even(string key, float stored, int expected)
    {
        var stats = new Stats { MyStats = new FStats() };

        // 2.5 reads as 2 and 3.5 as 4. Under an empty key the 7 is not stored, so the read gives
        // 0.
        stats.Set_FLOAT(key, stored);

        Assert.Equal(expected, stats.Get_INT(key));
    }
}
