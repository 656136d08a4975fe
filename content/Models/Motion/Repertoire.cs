/*
 * Joins gaits, attacks and deaths into one AnimatorController per kind of toy. The static fields
 * call Of, which fills in the usual idle and win clips where none are given and adds Flourish to
 * them all. Several kinds share a clip, so a change to one in Gaits, Attacks or Deaths shows in
 * each kind that uses it. BaseSpeed is carried beside the controller and not passed to it.
 */
namespace Tovrena.Content;

/// <summary>All the clips of one kind of toy, and the ground speed that suits its gait.</summary>
internal sealed record Repertoire(AnimatorController Controller, float BaseSpeed)
{
    public static readonly Repertoire Swordsman = Of(Gaits.Trot, 3.5f, Attacks.Slash, Deaths.Fall);
    public static readonly Repertoire Gunner = Of(Gaits.Trot, 3.5f, Attacks.Shoot, Deaths.Fall);
    public static readonly Repertoire Brute = Of(Gaits.Stomp, 2.6f, Attacks.Slam, Deaths.Fall);
    public static readonly Repertoire Cannon = Of(Gaits.Trundle, 2.6f, Attacks.Fire, Deaths.Flip);
    public static readonly Repertoire Catapult = Of(Gaits.Trundle, 2.6f, Attacks.Fling, Deaths.Flip);
    public static readonly Repertoire HeroSwordsman = Of(Gaits.Trot, 5.5f, Attacks.Slash, Deaths.Topple);
    public static readonly Repertoire HeroGunner = Of(Gaits.Trot, 5.5f, Attacks.Shoot, Deaths.Topple);
    public static readonly Repertoire HeroCaster = Of(Gaits.Trot, 5.5f, Attacks.Cast, Deaths.Topple);
    public static readonly Repertoire BossBiter = Of(Gaits.Lumber, 2.6f, Attacks.Bite, Deaths.Topple);
    public static readonly Repertoire BossSmasher = Of(Gaits.Lumber, 2.6f, Attacks.Stampede, Deaths.Topple);
    public static readonly Repertoire BossJumper = Of(Gaits.Hop, 2.6f, Attacks.Stampede, Deaths.Topple);
    /// <summary>
    /// Loom serves as both idle and move, so a fortress looks the same in either state.
    /// </summary>
    public static readonly Repertoire Fortress = Of(Gaits.Loom, 1, Attacks.Bombard, Deaths.Crumble, Gaits.Loom, Gaits.Gloat);

    private static Repertoire Of(
        AnimationClip move,
        float baseSpeed,
        AnimationClip attack,
        AnimationClip death,
        AnimationClip? idle = null,
        AnimationClip? win = null)
    {
        idle ??= Gaits.Idle;
        win ??= Gaits.Dance;
        // Clips and States differ in order: death is fourth in one and third in the other, so a
        // position in one doesn't fit the other. The attack and the flourish are reached through
        // Triggers and are not among the States.
        var controller = new AnimatorController
        {
            // A unit's visual reads the attack's length from the third clip.
            Clips = [idle, move, attack, death, win, Attacks.Flourish],
            StateParameter = "CurrentState",
            States = [idle, move, death, win],
            Triggers = [("Attack", attack), ("UseSkill", Attacks.Flourish)],
        };
        return new Repertoire(controller, baseSpeed);
    }
}
