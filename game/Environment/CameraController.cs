/*
 * Steers the view through camera priorities, driven by the game's state events. Activating a state
 * raises the merge or fight camera to 100 if it matches and drops the other to 0, then adds the
 * player's units to the target group; leaving the fight empties that group. BeginPlay subscribes
 * the handlers and EndPlay must remove them.
 */
namespace Tovrena;

/// <summary>Picks the camera for each state and tells the fight camera which units to keep in frame.</summary>
public sealed class CameraController : Component
{
    private const int LivePriority = 100;
    private const int HeroViewPriority = 999;
    private const float HeroWeightFactor = 10;
    private const float HeroRadiusFactor = 2;

    public VirtualCamera MergeCam = null!;
    public VirtualCamera FightCam = null!;
    public VirtualCamera m_lobbyHeroCam = null!;
    public TargetGroup TargetGroup = null!;
    public float DefaultCamGroupTrackRadius = 2;
    public float DefaultCamGroupTrackWeight = 1;

    public void BeginPlay() => ToggleSubsToGameMode(true);

    public void EndPlay() => ToggleSubsToGameMode(false);

    public void ToggleSubsToGameMode(bool bSubs) => StateEvents.Toggle(bSubs, OnEventOnStateActivated, OnEventOnStateDeactivated);

    public void ToggleHeroCamera(bool a_on) => m_lobbyHeroCam.Priority = a_on ? HeroViewPriority : 0;

    public void AddUnitsToTheTargetGroup(List<FightUnit>? a_units)
    {
        foreach (var unit in a_units ?? [])
        {
            // With the default fields, a PlayerFightUnit joins at weight 10 and radius 4, another
            // unit at weight 1 and radius 2.
            var (weight, radius) = unit is PlayerFightUnit ? (HeroWeightFactor, HeroRadiusFactor) : (1, 1);
            TargetGroup.Add(unit.Transform, DefaultCamGroupTrackWeight * weight, DefaultCamGroupTrackRadius * radius);
        }
    }

    private void OnEventOnStateActivated(TheGameMode.EState InState)
    {
        MergeCam.Priority = InState == TheGameMode.EState.MERGE ? LivePriority : 0;
        FightCam.Priority = InState == TheGameMode.EState.FIGHT ? LivePriority : 0;
        // A hero view left on, at 999, would otherwise still outrank the camera chosen above.
        ToggleHeroCamera(false);
        AddUnitsToTheTargetGroup(TheGameMode.CurrentFight?.GetUnitsByTeam(TovrenaStatics.PlayerTeamID()));
    }

    private void OnEventOnStateDeactivated(TheGameMode.EState InState)
    {
        if (InState == TheGameMode.EState.FIGHT)
            TargetGroup.Clear();
    }
}
