using static Tovrena.FightController;

namespace Tovrena.Playtest;

/// <summary>A sensible player. It may look at anything, but acts through the pointer and the keys alone.</summary>
public sealed partial class Bot(HeadlessGame game)
{
    private const float GlanceSeconds = 0.25f;
    private const float PanelSeconds = 0.5f;
    private const int MostPanels = 20;
    private const int MostAttempts = 12;

    // Topmost first, and a refusal before anything that would start an ad.
    private static readonly string[] s_waysOut =
        ["SID_TERMS_ACCEPT", "SID_CONSENT_NO", "SID_NO_THANKS", "SID_GREAT", "Icon_Close"];

    // A fight of the middle policy takes each of its offers this often at most.
    private const int FightOffersPerFight = 1;

    private readonly Dictionary<AdOffer, int> _watched = [];
    private readonly Dictionary<AdOffer, int> _watchedThisFight = [];

    /// <summary>Which offers that cost an ad it takes.</summary>
    public AdPolicy Ads { get; init; }

    /// <summary>The ads that it has watched to the end, by offer.</summary>
    public IReadOnlyDictionary<AdOffer, int> AdsWatched => _watched;

    private SceneObject NextButton => game.Mode.UI.Fight.FightResult.NextButton.Owner;

    /// <summary>
    /// Closes ads, dialogs, the hero view, the settings and the result, until the board or a running fight is left.
    /// </summary>
    public void DismissPanels()
    {
        for (int i = 0; i < MostPanels && (DismissPanel() || AwaitScreen()); i++)
            game.Run(PanelSeconds);
    }

    /// <summary>
    /// Gets from any state into a fight that has just begun, playing out one that runs. False when it is stuck.
    /// </summary>
    public bool GetToNextFight()
    {
        LetGo();
        for (int i = 0; i < MostAttempts; i++)
        {
            DismissPanels();
            if (game.IsFighting)
            {
                if (PlayFight() == EFightResult.NONE)
                    return false;
            }
            else if (game.IsOnBoard && (FollowHint() || TryPress(game.Find<UIFightButton>().Owner)))
            {
                if (game.Host.RunUntil(() => game.IsFighting, mostSeconds: 1))
                    return true;
            }
            else
            {
                game.Run(PanelSeconds);
            }
        }

        return false;
    }

    private bool DismissPanel()
    {
        if (game.IsAdShowing)
        {
            // An ad that the bot did not ask for, such as an interstitial, is sat through only by one who takes every offer.
            game.CloseAd(Ads == AdPolicy.All);
            return true;
        }

        // Asking for the game mode while the game loads would make one.
        return (TheGameMode.Exist && TryAd(game.Mode.UI.Merge.unitADd.m_button.Owner, AdOffer.Squad))
            || s_waysOut.Any(name => TryPress(game.ReachableButton(name)))
            || (TheGameMode.CurrentFight is { Enabled: true } && !game.IsFighting && TryPress(NextButton));
    }

    // Loading, a fight that is about to begin and a result that is still being counted all pass by themselves.
    private bool AwaitScreen() => !game.IsOnBoard && !game.IsFighting;

    private bool TryPress(SceneObject? control)
    {
        if (!HeadlessGame.IsReachable(control))
            return false;

        game.Host.Click(control!);
        return true;
    }

    private bool TryAd(SceneObject? offer, AdOffer kind)
    {
        if (!Takes(kind) || !TryPress(offer) || !game.Host.RunUntil(() => game.IsAdShowing, PanelSeconds))
            return false;

        game.CloseAd();
        _watched[kind] = _watched.GetValueOrDefault(kind) + 1;
        _watchedThisFight[kind] = _watchedThisFight.GetValueOrDefault(kind) + 1;
        return true;
    }

    private bool Takes(AdOffer kind) => kind switch
    {
        AdOffer.Help or AdOffer.Revive => Ads == AdPolicy.All
            || (Ads == AdPolicy.Fight && _watchedThisFight.GetValueOrDefault(kind) < FightOffersPerFight),
        _ => Ads != AdPolicy.None,
    };

    // Losing the focus ends any drag and lifts every key.
    private void LetGo() => game.Host.Send(new InputEvent.FocusLost());
}
