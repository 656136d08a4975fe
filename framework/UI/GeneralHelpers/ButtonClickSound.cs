namespace Quorvik;

/// <summary>Plays the click sound for the button on its object.</summary>
public sealed class ButtonClickSound : Component
{
    private const string Sound = "Click";

    public Button? Button;

    protected override void OnStart()
    {
        Button = Get<Button>();
        Button?.Clicked += static () => Audio.I?.PlaySound(Sound, -1, Audio.ESFXType.UI);
    }
}
