/*
 * Checks what survives Host.Restart: preferences do, while per-run values, the time scale and the
 * world's objects start afresh. Frames run between the writes, because a finished frame is what a
 * killed run gets to keep.
 */
namespace Engine.Tests;

public sealed class RestartTests : HostedTest
{
    [Theory]
    [InlineData(false, 2, "saved")]
    [InlineData(true, 1, "")]
    public void Quitting_keeps_everything_and_a_kill_keeps_every_finished_frame(bool kill, int coins, string onPause)
    {
        var perRun = new PerRun<int>(() => 7);
        Spawn(new Probe("a", Heard) { On = { ["pause"] = () => Preferences.SetString("pause", "saved") } });
        Preferences.SetInt("coins", 1);
        Preferences.SetInt("gone", 1);
        Assert.Empty(Host.Stored.Values);
        Host.Step();
        Preferences.Delete("gone");
        Host.Step();
        // No frame follows this write, so a kill falls back to the 1 stored by the first step. A
        // quit keeps the 2, and also keeps what the probe writes in its pause callback.
        Preferences.SetInt("coins", 2);
        perRun.Value = 8;
        Time.Scale = 0;

        Host.Restart(kill);

        Assert.Equal((coins, onPause), (Preferences.GetInt("coins"), Preferences.GetString("pause")));
        Assert.False(Preferences.Has("gone"));
        Assert.Equal((7, 1, default), (perRun.Value, Time.Scale, Host.World.Census));
    }

    [Fact]
    public void A_value_of_another_type_reads_as_absent_but_a_whole_number_is_a_fine_float()
    {
        using var host = new HeadlessHost(prepare: host => host.Stored.Values["volume"] = 1);

        Assert.Equal(("none", 1f), (Preferences.GetString("volume", "none"), Preferences.GetFloat("volume")));
    }
}
