namespace Tovrena.Content;

/// <summary>
/// Widens a waiting row's watch once only one toy is left against it, or a hero who stands still would never be found.
/// </summary>
internal sealed class Impatience(EnemyPreset preset) : Component
{
    private const float UnitsPerSecond = 3;

    protected override void OnUpdate()
    {
        if (TheGameMode.CurrentFight?.GetUnitsByTeam(TovrenaStatics.PlayerTeamID()) is { Count: 1 })
            preset.ActivationDistance += UnitsPerSecond * Time.Delta;
    }
}
