/*
 * Turns one table of pickup kinds into the drop list and, for each kind, two templates: the pickup
 * that lies on the field and the label shown once it is collected. The pickup names its label by
 * address, so both are registered together.
 */
namespace Tovrena.Content;

/// <summary>What enemies drop, how often, and the label that says what was collected.</summary>
internal static class PickupTemplates
{
    private const float TouchRadius = 0.9f;
    private const float LabelSeconds = 1.4f;

    private static readonly (string Id, string Effect, int Chance)[] s_kinds =
    [
        ("HEAL", "E_HEAL", 35),
        ("SPEED", "E_SPEED", 25),
        ("DAMAGE", "E_DAMAGEx3", 15),
    ];

    /// <summary>At most one of each kind lies on the field.</summary>
    public static List<Item> Drops() =>
        [.. s_kinds.Select(kind => new Item { UID = kind.Id, Amount = kind.Chance, MaxAmount = 1 })];

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (id, effect, _) in s_kinds)
        {
            // The same string registers the label and goes into m_spawnOnPickup; if they differed,
            // the pickup would ask for an address with no template.
            string label = "Fight/PickupLabel_" + id;
            catalog.Templates.Add(label, () => Label(effect));
            catalog.Templates.Add(Constants.Path.PICKUP_PREFIX + id, () => new SceneObject("Pickup")
                .With(new PickupApplyEffect { m_applyEffect = effect, applyToAlly = true, m_spawnOnPickup = label })
                .With(new CircleCollider { Radius = TouchRadius, IsTrigger = true })
                .Holding(PickupLooks.Build(id)));
        }
    }

    private static SceneObject Label(string effect)
    {
        var label = UnitLabels.Pickup(effect, out var plate).At(Rotations.Sky * 2);
        // The rise from 2 to 5 units takes as long as the object lasts, so the label is still
        // moving until it goes.
        label.Transform.LocalMoveTo(Rotations.Sky * 5, LabelSeconds).Eased(Ease.OutCubic);
        return new SceneObject("PickupLabel").With(new SkillVFX(), new UIFloatingLabel { Plate = plate })
            .Holding(label).Sounding(Constants.Sounds.PickUp).Lasting(LabelSeconds);
    }
}
