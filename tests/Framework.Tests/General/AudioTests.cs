/*
 * Checks how sounds are looked up, held back, muted and set off by objects. Tests start the audio
 * manager with named clips on a Stage, then compare what PlaySound returns with what was really
 * played. The timing tests move in whole frames, because the guard time is judged at its very
 * edge.
 */
using static Quorvik.Audio.ESFXType;

namespace Quorvik.Tests;

public class AudioTests
{
    [Theory]
    [InlineData("Hit", 0, "S_Hit")]
    [InlineData("Hit", 1, "S_Hit_Big")]
    [InlineData("Hit", 2, null)]
    [InlineData("_Odd_1", -1, "S__Odd_1")]
    [InlineData("Miss", -1, null)]
    public void Sounds_are_found_by_the_id_in_their_names(string id, int variant, string? expected)
    {
        using var stage = new Stage();
        // The S_ clips count as variants in order, S_Hit as 0 and S_Hit_Big as 1. Hit_1 lacks the
        // prefix and does not count, so variant 2 finds nothing.
        var audio = stage.StartAudio(Stage.Clip("S_Hit"), Stage.Clip("Hit_1"), Stage.Clip("S_Hit_Big"), Stage.Clip("S__Odd_1"));

        Assert.Equal(expected is not null, audio.PlaySound(id, variant, INGAME));
        Assert.Equal(expected, stage.Played.SingleOrDefault());
    }

    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0, 2)]
    public void No_variant_of_an_id_restarts_within_the_guard_time(float guard, float blockedSeconds)
    {
        using var stage = new Stage();
        var audio = stage.StartAudio(Stage.Clip("S_Hit_1"), Stage.Clip("S_Hit_2", length: 2));
        audio.GlobalSoundDelayValue = guard;
        audio.PlaySound("Hit", 0, INGAME);

        // Stops a frame short of the end of the block. Variant 1 is still refused after variant 0
        // was played, while another id may sound. With a guard of 0 the block lasts 2 s, the
        // length given to S_Hit_2.
        stage.Host.Run(blockedSeconds - HeadlessHost.FrameSeconds);
        Assert.False(audio.PlaySound("Hit", 1, INGAME));
        Assert.True(audio.PlaySound("Click", -1, INGAME));

        // One step only reaches the end of the block, where a replay may still be refused; the
        // second goes past it.
        stage.Host.Step(2);
        Assert.True(audio.PlaySound("Hit", 1, INGAME));
    }

    [Fact]
    public void A_replay_exactly_the_guard_time_after_a_start_is_refused()
    {
        using var stage = new Stage();
        var audio = stage.StartAudio(Stage.Clip("S_Hit"));
        stage.Host.Run(1);
        audio.PlaySound("Hit", -1, INGAME);
        float startedAt = Time.SinceSceneLoad;
        stage.Host.Step(6);

        // About 0.1 s, and exactly what has passed: two times this close subtract without rounding.
        audio.GlobalSoundDelayValue = Time.SinceSceneLoad - startedAt;
        Assert.False(audio.PlaySound("Hit", -1, INGAME));
        // A single frame more makes the time passed greater than the guard, and the sound is let
        // through.
        stage.Host.Step();
        Assert.True(audio.PlaySound("Hit", -1, INGAME));
    }

    [Fact]
    public void Muting_silences_both_channels_holds_the_music_back_and_is_remembered()
    {
        using var stage = new Stage();
        var before = stage.StartAudio();
        before.SetSFXVolume(0);
        before.SetMusicVolume(0);
        stage.Host.Restart();
        // The second manager is given no volumes, so the zeroes checked below can only come from
        // what was saved before the restart.
        var audio = stage.StartAudio();

        audio.PlaySound("Click", -1, UI);
        audio.PlaySound("Click", -1, INGAME);
        audio.SetBGMusic(Stage.Clip("Tune"));
        audio.PlayBGMusic(true);
        Assert.Empty(stage.Played);
        Assert.Equal((0f, 0f), (audio.SFXSource!.Volume, audio.MusicSource!.Volume));

        // Turning the music up starts the tune that was asked for while muted. The two clicks are
        // lost, not made up for.
        audio.SetMusicVolume(1);
        Assert.Equal(["Tune"], stage.Played);
    }

    [Fact]
    public void Objects_sound_when_switched_and_clicked_but_not_off_screen_when_told_so()
    {
        using var stage = new Stage();
        stage.StartAudio(Stage.Clip("S_On"), Stage.Clip("S_Off"), Stage.Clip("S_Tap"), Stage.Clip("S_Far"));
        var sounds = new PlayAudio { OnEnableSound = "On", OnDisableSound = "Off", OnClickSound = "Tap" };

        Scene.Add(new SceneObject("Far").At(99, 0).With(new PlayAudio { OnEnableSound = "Far", bOnScreenOnly = true }));
        var button = stage.Place(Stage.Square(new Button(), sounds, new ButtonClickSound()));
        stage.Host.Step();
        stage.Host.Click(button);
        button.SetActive(false);

        // S_Far is missing because its object is off screen and sounds only on screen. S_Click, at
        // half volume, comes from ButtonClickSound and follows the S_Tap of PlayAudio.
        Assert.Equal(
            [("S_On", 1f), ("S_Tap", 1f), ("S_Click", 0.5f), ("S_Off", 1f)],
            stage.Host.Audio.Played.Select(sound => (sound.Clip, sound.Volume)));
    }
}
