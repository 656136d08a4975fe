/*
 * Lays a window of consecutive levels over the checkpoints found on its direct children. BeginPlay
 * collects them and subscribes to the road, whose progress updates then move the window, until
 * EndPlay unsubscribes. After a fight, CombatAnimation puts the strip back on the fought level,
 * waits, and plays the result on that checkpoint and the next.
 */
namespace Tovrena;

/// <summary>The strip of level checkpoints around the current level, which acts out the result of each fight.</summary>
public sealed class UITrophyRoad : Component
{
    private const int LevelsBehind = 2;
    private const float LosePunchDelay = 0.5f;

    public TrophyRoadConfig? TEMP_CONFIG;
    public ATrophyRoad? MyTrophyRoad;
    public List<UITrophyRoadCheckpoint> Checkpoints = [];

    public void BeginPlay()
    {
        Checkpoints = [.. Transform.Children.SelectMany(child => child.Owner.Components).OfType<UITrophyRoadCheckpoint>()];
        MyTrophyRoad = TheGameMode.CurrentUser?.TRoad;
        MyTrophyRoad?.EventOnProgressUpdate += OnProgressUpdate;
        RefreshCurrentState();
    }

    public void EndPlay() => MyTrophyRoad?.EventOnProgressUpdate -= OnProgressUpdate;

    public void CombatInit(ATrophyRoad InRoad) => MyTrophyRoad = InRoad;

    public void RefreshCurrentState()
    {
        if (MyTrophyRoad is not null)
            SetStateForLevel(MyTrophyRoad.CurrentLevel);
    }

    /// <summary>
    /// The window starts two levels back but not below 1: level 10 starts it at 8, level 2 at 1.
    /// </summary>
    public void SetStateForLevel(int L) => RefreshInternalRoutine(Math.Max(L - LevelsBehind, 1), L);

    public UITrophyRoadCheckpoint? GetPoint(int InLevelIndex) => Checkpoints.Find(point => point.LevelIndex == InLevelIndex);

    /// <summary>After a win, <paramref name="InCurrentLevel"/> is already the level after the one that was fought.</summary>
    public void CombatAnimation(bool bWin, int InCurrentLevel, float InAnimDelay)
    {
        int fought = bWin ? InCurrentLevel - 1 : InCurrentLevel;
        SetStateForLevel(fought);
        Get<UIShowHideElement>()?.Show(false);
        AnimateResult(bWin, fought, InAnimDelay).Forget();
    }

    private async Task AnimateResult(bool isWin, int fought, float delay)
    {
        await Wait.Seconds(delay, TheGameMode.GetCancellationToken());
        // Set again because a progress update during the wait may have moved the strip.
        SetStateForLevel(fought);
        var point = GetPoint(fought);
        var next = GetPoint(fought + 1);
        if (!isWin)
        {
            point?.NotDoneAnimation();
            next?.LoseAnimation().Delayed(LosePunchDelay);
            return;
        }

        next?.ScaleUpAnimation();
        // The sound and the flash wait until the bar is full; if the fought level has no
        // checkpoint, neither happens.
        point?.DoneAnimation().OnComplete(() =>
        {
            GameInstance.PlaySound(Constants.Sounds.NextLocation);
            next?.CurrentAnimation();
        });
    }

    private void RefreshInternalRoutine(int firstLevel, int currentLevel)
    {
        // List order decides the level: from a first level of 4, the checkpoints take 4, 5, 6 and
        // so on.
        for (int i = 0; i < Checkpoints.Count; i++)
            Checkpoints[i].Refresh(firstLevel + i, currentLevel);
    }

    private void OnProgressUpdate(int currentXP, int currentLevel) => SetStateForLevel(currentLevel);
}
