/*
 * Shows the music, sound and vibration switches and passes each change straight to Audio or
 * GameInstance. Show fits the buttons to the game state and pauses a fight. Hide starts a fade,
 * and its completion lifts the pause, switches the owner off and raises EventOnClosed. BeginPlay
 * has to come before the first Show, because it records the background colour that Show fades to.
 */
namespace Tovrena;

/// <summary>The music, sound and vibration switches; in a fight it is also the pause menu.</summary>
public sealed class UISettingsPanel : Component
{
    private const string PrivacyPolicyUrl = "https://dravelle.example/privacy";
    private const float FadeSeconds = 0.25f;

    public Image Background = null!;
    public Color BGDefaultColor;
    public UIShowHideElement InnerPanelShowHide = null!;
    public Toggle MusicToggle = null!;
    public Toggle SoundEffectsToggle = null!;
    public Toggle VibroToggle = null!;
    public Button m_termsButton = null!;
    public SceneObject m_umpButton = null!;
    public SceneObject LeaveFightButton = null!;

    /// <summary>The panel has faded out and has lifted its pause.</summary>
    public event Action? EventOnClosed;

    /// <summary>False from the moment the panel starts to close.</summary>
    public bool IsOpen { get; private set; }

    public void BeginPlay()
    {
        if (GameInstance.Exist)
        {
            MusicToggle.Changed += OnMusicToggle;
            SoundEffectsToggle.Changed += OnSoundEffectsToggle;
            VibroToggle.Changed += OnVibroToggle;
            MusicToggle.IsOn = Audio.I is { IsMusicMuted: false };
            SoundEffectsToggle.IsOn = Audio.I is { IsMuted: false };
            VibroToggle.IsOn = GameInstance.I.bHapticEnabled;
        }

        // Read before Hide, whose fade takes this colour towards clear.
        BGDefaultColor = Background.Color;
        Hide();
        // Switched off at once, so the panel is not seen fading out at the start.
        Owner.SetActive(false);
    }

    public void EndPlay() { }

    /// <summary>
    /// May be called while the panel is open: UI does so after a state change to refit the buttons
    /// and the pause.
    /// </summary>
    public void Show()
    {
        if (TheGameMode.Exist)
            FitToState(TheGameMode.I.CurrentState);

        IsOpen = true;
        Owner.SetActive(true);
        Background.Refade(BGDefaultColor, FadeSeconds);
        InnerPanelShowHide.Show(false);
    }

    public void Hide()
    {
        // Cleared before the fade rather than after it, so that a state change meanwhile does not
        // make UI show a closing panel again.
        IsOpen = false;
        InnerPanelShowHide.Hide(false);
        Background.Refade(Color.Clear, FadeSeconds).OnComplete(OnFadedOut);
    }

    protected override void OnCreate() => m_termsButton.Clicked += () => Utils.OpenURL(PrivacyPolicyUrl, "Privacy Policy");

    private void FitToState(TheGameMode.EState state)
    {
        bool isFight = state == TheGameMode.EState.FIGHT;
        LeaveFightButton.SetActive(isFight);
        if (isFight)
        {
            TovrenaStatics.ToggleFightPause(true);
            return;
        }

        m_umpButton.SetActive(true);
        m_termsButton.Owner.SetActive(false);
    }

    private void OnFadedOut()
    {
        TovrenaStatics.ToggleFightPause(false);
        Owner.SetActive(false);
        // Raised last, so listeners find the pause lifted and the owner inactive.
        EventOnClosed?.Invoke();
    }

    private static void OnMusicToggle(bool isOn) => Audio.I?.SetMusicVolume(isOn ? 1 : 0);

    private static void OnSoundEffectsToggle(bool isOn) => Audio.I?.SetSFXVolume(isOn ? 1 : 0);

    private static void OnVibroToggle(bool isOn)
    {
        if (GameInstance.Exist)
            GameInstance.I.bHapticEnabled = isOn;
    }
}
