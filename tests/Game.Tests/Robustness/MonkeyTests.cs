namespace Tovrena.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)] // a new player
    [InlineData(10)] // a rich one, in Russian and under consent rules
    public void Two_minutes_of_abuse_break_nothing(int seed)
    {
        var report = Monkey.Play(minutes: 2, seed);

        Assert.Empty(report.Faults);
        Assert.NotEqual(0, report.Fights);
    }
}
