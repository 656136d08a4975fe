/*
 * Builds the list of effect clips once, in a static initializer, by pairing each recipe with an
 * id, a length, a loudness and a number of variants. Effect turns such an entry into one clip per
 * variant, and the spreads gather them in order. Each length has to cover its recipe, because the
 * mixdown drops whatever reaches past its end. The loudness is a target: levelling lowers the gain
 * further when the peak would pass 0.85.
 */
namespace Tovrena.Content;

/// <summary>Every sound effect with its length, its place in the mix and its variants.</summary>
public static class SoundBank
{
    /// <summary>Clips named "S_Id_n". Loudness is in decibels: the more often a sound is heard, the softer it is.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        .. Effect("Click", 0.1f, loudness: -19, InterfaceSounds.Click, variants: 3),
        .. Effect("CollectSound", 0.26f, loudness: -21, InterfaceSounds.Coin, variants: 5),
        .. Effect("PickUp", 0.5f, loudness: -14, InterfaceSounds.PickUp, variants: 2),
        .. Effect("Notification", 0.9f, loudness: -15, InterfaceSounds.Notification),
        .. Effect("PositivePopupUI", 1.1f, loudness: -13, InterfaceSounds.GoodNews),
        .. Effect("NewUnit", 1.3f, loudness: -11, InterfaceSounds.Merge, variants: 3),
        .. Effect("FightStart", 1.4f, loudness: -12, InterfaceSounds.FightStart),
        .. Effect("NextLocation", 1.9f, loudness: -12, InterfaceSounds.NextLocation),
        .. Effect("WinSound", 2.6f, loudness: -10, InterfaceSounds.Win),
        .. Effect("LoseSound", 2.2f, loudness: -14, InterfaceSounds.Lose),

        .. Effect("Swoosh", 0.16f, loudness: -26, SceneSounds.Swoosh, variants: 6),
        .. Effect("Hit", 0.13f, loudness: -22, SceneSounds.Hit, variants: 6),
        .. Effect("Shot", 0.13f, loudness: -25, SceneSounds.Shot, variants: 4),
        .. Effect("Appear", 0.22f, loudness: -17, SceneSounds.Appear, variants: 4),
        .. Effect("BrickBurst", 0.45f, loudness: -18, SceneSounds.BrickBurst, variants: 4),
        .. Effect("Poof", 0.34f, loudness: -19, SceneSounds.Poof, variants: 4),
        .. Effect("Explosion", 0.7f, loudness: -16, SceneSounds.Explosion, variants: 3),
        .. Effect("Slam", 0.45f, loudness: -16, SceneSounds.Slam, variants: 3),
        .. Effect("Meteor", 0.6f, loudness: -16, SceneSounds.Meteor, variants: 3),
        .. Effect("PowerUp", 0.9f, loudness: -14, SceneSounds.PowerUp),
        .. Effect("Shield", 1.1f, loudness: -14, SceneSounds.Shield),
        .. Effect("Magic", 1.1f, loudness: -15, SceneSounds.Magic, variants: 2),
        .. Effect("Vanish", 0.8f, loudness: -15, SceneSounds.Vanish),
        .. Effect("Whoosh", 1f, loudness: -17, SceneSounds.Whoosh),
        .. Effect("UseConsumREINFORCEMENT", 1.3f, loudness: -12, SceneSounds.Reinforcement),
    ];

    /// <summary>
    /// Variants reach the recipe counted from 0 but are named from 1, so Hit's variants 0 to 5
    /// become S_Hit_1 to S_Hit_6. The clip receives a delegate, and each call of it starts on a
    /// fresh mixdown, since recipes and levelling write into the buffer. The last 15 percent of the
    /// length is faded out: 0.15 s for a 1 s clip.
    /// </summary>
    private static IEnumerable<AudioClip> Effect(
        string id, float seconds, float loudness, Func<Mixdown, int, Mixdown> recipe, int variants = 1) =>
        Enumerable.Range(0, variants).Select(variant =>
            new AudioClip($"S_{id}_{variant + 1}", seconds, () => recipe(new Mixdown(seconds), variant).ToEffect(loudness)));
}
