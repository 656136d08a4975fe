/*
 * Runs the screen after a fight, from Show through the counting to the return to the board. Show
 * starts ShowSequence, which reveals the next button at its end, and NextButtonClick leads on,
 * after an ad if one is due. The counts only display amounts; OnMultiplyResult alone adds to the
 * profile. It also raises _totalPaid, which a sequence still waiting then counts up to. Init has
 * to run before the first Show, to remember the overlay's colour.
 */
using Dravelle;
using EFightResult = Tovrena.FightController.EFightResult;

namespace Tovrena;

/// <summary>Shows how a fight ended, counts its reward in, offers to multiply it and leads back to the board.</summary>
public sealed class UIFightResultPanel : Component
{
    private const float FadeSeconds = 0.3f;
    private const int BalanceSteps = 25;
    private const float BalanceSeconds = 3.5f;
    private const float RewardDelay = 0.5f;
    private const float RewardSeconds = 1;
    private const float MultipliedBalanceSeconds = 2.5f;
    private const float MultipliedRewardSeconds = 0.5f;

    public Image DarkOverlay = null!;
    public Color DarkOverlayColor;
    public Label TitleText = null!;
    public List<Color> m_titleTextColors = [];
    public UIResourceView ResView = null!;
    public UIShowHideElement Panel = null!;
    public UIShowHideElement NextButton = null!;
    public UIMultiplyRewardButton MultiplyRewardButton = null!;
    public Item CurrentReward = new();

    /// <summary>Shown over a won fight only.</summary>
    public SceneObject m_winLook = null!;

    /// <summary>Shown over any other result.</summary>
    public SceneObject m_loseLook = null!;

    /// <summary>The cloth behind the title, coloured like it: index 0 for a won fight, 1 for any other result.</summary>
    public Image m_ribbon = null!;
    public List<Color> m_ribbonColors = [];

    /// <summary>
    /// True from Show until the next button's click is accepted or the panel hides.
    /// </summary>
    private bool _canProceed;
    private int _totalPaid;

    public void Init()
    {
        // Read before Hide, which starts fading the overlay to clear; ShowSequence fades it back
        // to this colour.
        DarkOverlayColor = DarkOverlay.Color;
        Hide();
        Owner.SetActive(false);
    }

    public void Show(Item InReward, EFightResult InResult)
    {
        Panel.Show(true);
        CurrentReward = InReward;
        _totalPaid = InReward.Amount;
        // Set before ShowSequence starts, because for EXIT that method reaches its final check of
        // this flag without waiting.
        _canProceed = true;
        MultiplyRewardButton.BeginPlay(InResult, InReward, OnMultiplyResult);
        ShowSequence(InResult).Forget();
        GameInstance.PlaySound(InResult == EFightResult.WIN ? Constants.Sounds.WinSound : Constants.Sounds.LoseSound);
    }

    public void Hide()
    {
        StopTakingClicks();
        Panel.Hide(true);
        NextButton.Hide(false);
        DarkOverlay.Refade(Color.Clear, FadeSeconds).OnComplete(() => Owner.SetActive(false));
    }

    public void NextButtonClick()
    {
        if (!_canProceed)
            return;

        // Stopped before the ad is requested, so that a second click cannot ask for another one or
        // proceed twice.
        StopTakingClicks();
        // Without a user the level is null and the comparison false, so no ad is due.
        bool isAdDue = Configs.Exist && TheGameMode.CurrentUser?.CurrentLevelIndex >= Configs.I.General.InterStartsFrom;
        // The callback ignores the ad's result, so the player moves on either way. If ShowAD
        // answers false, the direct call below does it instead.
        bool isAdShowing = isAdDue
            && GameInstance.ShowAD(Owner, AdsManager.EAdType.INTER, Constants.ADPlacement.PostCombat, _ => ProceedToNextLevel());
        if (!isAdShowing)
            ProceedToNextLevel();
    }

    private void StopTakingClicks()
    {
        _canProceed = false;
        MultiplyRewardButton.Enabled = false;
    }

    private void ProceedToNextLevel()
    {
        Hide();
        if (TheGameMode.Exist)
            TheGameMode.I.MergeStatePlease();
    }

    private void InitTitle(EFightResult result)
    {
        bool isWin = result == EFightResult.WIN;
        TitleText.Text = Locale.GetText(isWin ? "SID_WIN_TITLE" : "SID_LOSE_TITLE");
        int look = isWin ? 0 : 1;
        TitleText.Color = m_titleTextColors.GetSafe(look);
        m_ribbon.Color = m_ribbonColors.GetSafe(look);
        m_winLook.SetActive(isWin);
        m_loseLook.SetActive(!isWin);
    }

    private async Task ShowSequence(EFightResult result)
    {
        InitTitle(result);
        Owner.SetActive(true);
        DarkOverlay.Refade(DarkOverlayColor, FadeSeconds);
        ResView.BeginPlay(CurrentReward);
        // The count below starts from this 0; for EXIT the sequence runs no count and leaves it
        // there.
        ResView.RefreshAmount(0);
        if (result != EFightResult.EXIT)
        {
            // Not awaited, so the balance counts for 3.5 seconds beside the reward, which starts
            // after 0.5 and takes 1. The next button therefore appears after about 1.5 seconds,
            // with the balance still counting.
            CountBalanceUp(CurrentReward.Amount, BalanceSeconds);
            await Wait.Seconds(RewardDelay, TheGameMode.GetCancellationToken());

            // A quick player has multiplied the reward by now.
            await ResView.AnimateFromTo(0, _totalPaid, 1, RewardSeconds, true);
        }

        // The panel may have been hidden during the waits, and the button must not appear on it
        // then.
        if (_canProceed)
            NextButton.Show(false);
    }

    private void OnMultiplyResult(bool bInResult, int InMultiplier)
    {
        if (!bInResult)
        {
            Log.Warning("Do nothing?");
            return;
        }

        var extra = UIMultiplyRewardButton.Multiply(CurrentReward, InMultiplier);
        // Read before AddItem, since the inventory may keep this very item and change its amount.
        int added = extra.Amount;
        // A reward of 100 with an extra of 200 makes 300, and a sum too large stops at the limit
        // instead of wrapping round.
        _totalPaid = CurrentReward.Amount.PlusSaturating(added);
        TheGameMode.CurrentUser?.AddItem(extra);
        MultiplyRewardButton.Owner.SetActive(false);
        CountBalanceUp(added, MultipliedBalanceSeconds);
        ResView.AnimateFromTo(CurrentReward.Amount, _totalPaid, 1, MultipliedRewardSeconds, true).Forget();
    }

    // The balance already holds what was added.
    private static void CountBalanceUp(int added, float seconds)
    {
        // Has to run after the item is added: a balance of 500 that includes 200 just added counts
        // from 300 to 500. Without a soft currency item nothing is animated.
        if (TheGameMode.CurrentUser?.GetItem(Constants.Inv.TYPE_RES, Constants.Inv.RES_SOFT) is { } soft)
            TheGameMode.CurrentUI?.AnimRess(soft, soft.Amount - added, soft.Amount, BalanceSteps, seconds);
    }
}
