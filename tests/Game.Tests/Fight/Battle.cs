using static Tovrena.AttributeModifier;
using static Tovrena.FightController;

namespace Tovrena.Tests;

/// <summary>A running fight on the real scenes, against enemies of the test's choosing.</summary>
internal sealed class Battle : IDisposable
{
    /// <summary>At the back of the board, too far away to wake the enemy for the first seconds.</summary>
    public static readonly Squad Knights = new("FE_ONE", 0, 2, 0);

    public Battle(params EnemyPresetData[] presets) : this(new SavedGame(Knights), presets) { }

    public Battle(SavedGame saved, params EnemyPresetData[] presets)
    {
        Game = HeadlessGame.Start(saved);
        if (presets.Length > 0)
        {
            // Posing as the replay of a lost level, but not a weakened one.
            Persistence.SaveEncrypted(Constants.SaveKeys.PrevFightLevelData, new FightLevelData { Presets = [.. presets] });
            Persistence.SaveEncrypted(Constants.SaveKeys.PrevFightResult, (int)EFightResult.LOSE);
            Configs.I.Fight.ReduceDamageCoef = 1;
        }

        Game.Mode.EventOnFightComplete += Results.Add;
        Game.StartFight();
        Game.Host.Step();
    }

    public HeadlessGame Game { get; }
    public List<EFightResult> Results { get; } = [];
    public FightGameStateController State => Game.Mode.FightStateCtr!;
    public FightController Fight => State.FCTR;
    public PlayerFightUnit Hero => State.StateData.playerUnit!;
    public FightUnit[] Allies => [.. State.GetUnitsByTeam(TovrenaStatics.PlayerTeamID())!];
    public FightUnit[] Enemies => [.. State.GetUnitsByTeam(TovrenaStatics.EnemyTeamID())!];

    public static EnemyPresetData Row(int count, string id = "U_ONE", int scale = 100) =>
        new() { Units = [.. Enumerable.Range(0, count).Select(_ => new Item(Constants.IDS.Unit, id, 0, scale))] };

    public static void Kill(params FightUnit[] units) => Set(Attribute.EType.HEALTH, 0, units);

    public static void Set(Attribute.EType attribute, float value, params FightUnit[] units)
    {
        foreach (var unit in units)
            unit.ApplyAttributeMF(new(attribute, EModifierType.SET, value), Vector2.Zero);
    }

    public static float Health(FightUnit unit) => unit.GetAttributeValue(Attribute.EType.HEALTH);

    /// <summary>Stops every brain, so that only the test makes things happen.</summary>
    public Battle Paused()
    {
        State.TogglePause(true);
        return this;
    }

    public void Activate(string effect, bool onAllies = true)
    {
        Fight.ActivateEffect(Hero, effect, onAllies);
        Game.Host.Step(3);
    }

    public void Dispose() => Game.Dispose();
}
