/*
 * Sends the enable, disable and click sounds through one method that skips empty ids, and listens
 * to the button only while enabled.
 */
namespace Quorvik;

/// <summary>Plays sounds when its object is switched on or off, or its button is clicked.</summary>
public sealed class PlayAudio : Component
{
    public string? OnEnableSound;
    public string? OnDisableSound;
    public string? OnClickSound;
    public Audio.ESFXType Type = Audio.ESFXType.INGAME;
    public bool bOnScreenOnly;

    public void PlayPlease(string? SoundUID)
    {
        if (string.IsNullOrEmpty(SoundUID))
            return;
        // With no main camera the test fails, so the sound plays.
        if (bOnScreenOnly && Camera.Main is { } camera && !camera.IsOnScreen(Transform.Position))
            return;

        Audio.I?.PlaySound(SoundUID, -1, Type);
    }

    protected override void OnEnable()
    {
        if (OnClickSound.NotNulAndEmpty())
            Get<Button>()?.Clicked += OnButtonClick;
        PlayPlease(OnEnableSound);
    }

    protected override void OnDisable()
    {
        // Runs without checking the click id, which may have changed since OnEnable; removing an
        // absent handler does nothing.
        Get<Button>()?.Clicked -= OnButtonClick;
        PlayPlease(OnDisableSound);
    }

    private void OnButtonClick() => PlayPlease(OnClickSound);
}
