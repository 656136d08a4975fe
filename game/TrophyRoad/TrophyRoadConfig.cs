/*
 * Derives a level's reward, experience requirement and stage, and turns experience back into a
 * level through the same quadratic.
 */
namespace Tovrena;

/// <summary>The trophy road's rewards, stages and experience curve.</summary>
public sealed class TrophyRoadConfig
{
    public QuadraticFunction RequirementsFunctions;
    public int StageLevelsCycle = 3;

    /// <summary>Repeated over the levels; never empty.</summary>
    public List<Item> RewardListCycle = [];

    public Item GetRewardForLevel(int InLevel) => GenerateRewardForLevel(InLevel);

    public Item GenerateRewardForLevel(int a_level)
    {
        // With four rewards in the list, level 4 takes index 0 and level 6 index 2.
        var reward = RewardListCycle[a_level % RewardListCycle.Count];
        return new Item(reward) { Amount = GetRewardAmountByType(reward.Type, a_level) };
    }

    /// <summary>
    /// A resource pays twice what winning that level's fight does, so 50 becomes 100; other types
    /// give one item.
    /// </summary>
    public int GetRewardAmountByType(string? a_type, int a_level) =>
        a_type == Constants.Inv.TYPE_RES
            ? 2 * Configs.I.AllLevels.GetFightReward(a_level, FightController.EFightResult.WIN).Amount
            : 1;

    /// <summary>
    /// The root is rounded rather than cut, so 2.6 gives level 3.
    /// </summary>
    public int GetLevel(int InRequrements) => RequirementsFunctions.GetPositiveRootFor(InRequrements).RoundToInt();

    public int GetLevelRequirements(int InLevel) => RequirementsFunctions.Value(InLevel).RoundToInt();

    /// <summary>
    /// With a cycle of 3, levels 0, 3 and 6 are edges. A cycle of 0 leaves only level 0 and avoids
    /// a modulo by zero.
    /// </summary>
    public bool IsStageEdgeLevel(int InLevel) => (StageLevelsCycle == 0 ? InLevel : InLevel % StageLevelsCycle) == 0;

    public int GetStageLevel(int InLevel) => StageLevelsCycle == 0 ? 0 : InLevel / StageLevelsCycle;
}
