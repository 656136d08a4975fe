namespace Tovrena.Content;

/// <summary>fight.json: how a fight is set up, beyond the level that it is played on.</summary>
/// <param name="ReduceDamageCoef">What the enemies' damage is multiplied by each time a lost level comes again.</param>
public sealed record FightRow(float ReduceDamageCoef);
