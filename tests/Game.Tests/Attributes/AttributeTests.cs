/*
 * Checks how attribute modifiers are applied, undone, joined and read from text. A modifier names
 * an attribute, an operation, a value and flags; applying it alters one attribute directly, or
 * goes through an AttributeSet, which finds the attribute and tells its listeners. Rejected input
 * shows up as a return value, a default modifier or a logged error, and TakeErrors compares the
 * whole log, so an extra message fails a test as surely as a missing one.
 */
using static Tovrena.Attribute.EType;
using static Tovrena.AttributeModifier;
using static Tovrena.AttributeModifier.EModifierType;

namespace Tovrena.Tests;

public class AttributeTests
{
    private static Attribute Health(float current) =>
        new() { id = HEALTH, maxValue = 100, baseValue = 100, currentValue = current };

    /// <summary>
    /// Without CLAMP the bound moves to fit: 20 - 30 = -10 lowers the minimum to -10. With it the
    /// value stops at the bound, so 80 * 1.5 = 120 becomes 100. The base value stays at 100 either
    /// way.
    /// </summary>
    [Theory]
    [InlineData(20, ADD, -30, false, -10, -10, 100)]
    [InlineData(20, ADD, -30, true, 0, 0, 100)]
    [InlineData(80, ADD, 50, false, 130, 0, 130)]
    [InlineData(80, MULTIPLY, 1.5f, true, 100, 0, 100)]
    [InlineData(80, SET, 2000, false, 2000, 0, 2000)]
    public void A_change_is_clamped_or_widens_the_bounds(
        float from, EModifierType type, float value, bool clamp, float current, float min, float max)
    {
        var health = Health(from);

        Assert.True(health.ApplyAttributeMF(new(HEALTH, type, value, clamp ? EPayloadFlags.CLAMP : default)));

        Assert.Equal((current, min, max, 100f), (health.currentValue, health.minValue, health.maxValue, health.baseValue));
    }

    [Fact]
    public void Bad_changes_are_reported_and_leave_the_attribute_alone()
    {
        using var host = new HeadlessHost();
        var health = Health(50);

        Assert.False(health.ApplyAttributeMF(new(DAMAGE, ADD, 1)));
        Assert.False(health.ApplyAttributeMF(new(HEALTH, (EModifierType)7, 1)));
        // Multiplying by 0 is logged and changes nothing, yet returns true, so the result alone
        // does not tell whether the value changed.
        Assert.True(health.ApplyAttributeMF(new(HEALTH, MULTIPLY, 0)));

        Assert.Equal(Health(50), health);
        Assert.Equal(
            [
                "Trying to apply wrong modifier to the attribute!  MF: DAMAGE  ATTRIB: HEALTH ",
                "ApplyAttributeMF -> Bad Parameters!",
                "ApplyAttributeMF -> Bad Parameters!",
                "Multiply attribute bu 0 is not allowed yet:)",
            ],
            host.TakeErrors());
    }

    [Fact]
    public void A_set_lets_listeners_rewrite_a_change_and_reports_it_as_applied()
    {
        using var host = new HeadlessHost();
        var set = new SceneObject("Unit").Add<AttributeSet>();
        List<(float Current, float Change)> reports = [];
        // The listener receives the modifier by reference before it is applied, so the change of
        // -40 becomes -20, and the later report carries the halved figure.
        set.EventOnPreAttributeChange += (ref mf) => mf.value /= 2;
        set.EventOnAttributeChange += (attribute, mf) => reports.Add((attribute.currentValue, mf.value));

        // Init itself reports each attribute with a change of 0, which is why the listeners are
        // attached before it.
        set.Init([Health(100)]);
        Assert.True(set.ApplyAttributeModifier(Damage(40)));
        Assert.False(set.ApplyAttributeModifier(new(ARMOR, ADD, 100)));
        // An empty list is refused with an error and the earlier attributes stay, so health still
        // reads 80 below. A repeated id, in contrast, throws.
        set.Init([]);

        Assert.Equal([(100, 0), (80, -20)], reports);
        Assert.Equal(80, set.GetAttributeValue(HEALTH));
        Assert.False(set.GetAttribute(ARMOR).IsValid());
        Assert.Equal(["Bad attributes list parameter!"], host.TakeErrors());
        Assert.Throws<ArgumentException>(() => set.Init([Health(1), Health(2)]));
    }

    [Fact]
    public void Modifiers_are_undone_and_joined_unless_they_set()
    {
        using var host = new HeadlessHost();
        AttributeModifier add =
            new(SPEED, ADD, 2), triple = new(SPEED, MULTIPLY, 3, EPayloadFlags.CLAMP), set = new(SPEED, SET, 1);

        Assert.Equal(add with { value = -2 }, add.Revert());
        Assert.Equal(triple with { value = 1f / 3 }, triple.Revert());
        Assert.Equal(set, set.Revert());
        // The modifiers are folded in order, (2 + 2) * 3 = 12, and the CLAMP flag of one carries
        // over to the result.
        Assert.Equal(new(SPEED, ADD, 12, EPayloadFlags.CLAMP), add.Combined([add, triple]));
        // This mismatch gives a default modifier in silence, while combining with SET gives one
        // and logs an error.
        Assert.Equal(default, add.Combine(Heal(1)));
        Assert.Equal(default, add.Combine(set));
        Assert.Equal(
            ["Unable to generate Revert for AttributeModifier type: SET", "Don't allow to combine SET type Attribute Modifiers!"],
            host.TakeErrors());
    }

    /// <summary>
    /// The fields are attribute, type, value and optional flags. Spaces are trimmed and a type may
    /// be given by number, but a wrong case, a missing field, a list of names or an undefined
    /// number in the first two yields a default modifier. A flag that cannot be read only drops the
    /// flags.
    /// </summary>
    [Theory]
    [InlineData("SPEED|MULTIPLY|1.5", SPEED, MULTIPLY, 1.5f, 0)]
    [InlineData(" HEALTH | 1 |-20|CLAMP, CRIT", HEALTH, ADD, -20, 3)]
    [InlineData("HEALTH|ADD|5|CLAMP|", HEALTH, ADD, 5, 0)]
    [InlineData("HEALTH|ADD|5|clamp", HEALTH, ADD, 5, 0)]
    [InlineData("health|ADD|5", Attribute.EType.NONE, EModifierType.NONE, 0, 0)]
    [InlineData("HEALTH||5", Attribute.EType.NONE, EModifierType.NONE, 0, 0)]
    [InlineData("HEALTH|ADD", Attribute.EType.NONE, EModifierType.NONE, 0, 0)]
    [InlineData("HEALTH,DAMAGE|ADD|5", Attribute.EType.NONE, EModifierType.NONE, 0, 0)]
    [InlineData("HEALTH|ADD,MULTIPLY|5", Attribute.EType.NONE, EModifierType.NONE, 0, 0)]
    [InlineData("42|ADD|5", Attribute.EType.NONE, EModifierType.NONE, 0, 0)]
    public void An_effect_payload_is_read_as_a_modifier(
        string text,
        Attribute.EType attribute,
        EModifierType type,
        float value,
        int flags)
    {
        AttributeModifier modifier = new(attribute, type, value, (EPayloadFlags)flags);

        // The text is read under each culture, because a decimal comma would change how 1.5
        // parses. The culture is paired with itself so that a failure names it.
        Assert.All(
            SystemCulture.Everywhere(() => EffectAttrbuteMF.GetMFFromString(text)),
            read => Assert.Equal((read.Culture, modifier), read));
    }
}
