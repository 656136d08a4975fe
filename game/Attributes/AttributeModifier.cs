namespace Tovrena;

/// <summary>
/// One change of one attribute: a hit, a heal, a buff. Its fields are saved with the level that is being played.
/// </summary>
public struct AttributeModifier
{
    public enum EModifierType
    {
        NONE = 0,
        ADD = 1,
        MULTIPLY = 2,
        SET = 3,
    }

    /// <summary>Only CLAMP changes how a modifier applies; the others are carried along.</summary>
    [Flags]
    public enum EPayloadFlags
    {
        NONE = 0,
        CLAMP = 1,
        CRIT = 2,
        FIRE = 4,
        ICE = 8,
        TBA = 16,
        TBA_2 = 32,
        TBA_3 = 64,
        TBA_4 = 128,
    }

    public Attribute.EType attribute;
    public EModifierType type;
    public float value;
    public EPayloadFlags flags;

    public AttributeModifier(Attribute.EType attribute, EModifierType type, float value, EPayloadFlags flags = EPayloadFlags.NONE)
    {
        this.attribute = attribute;
        this.type = type;
        this.value = value;
        this.flags = flags;
    }

    public AttributeModifier(AttributeModifier a_other) => this = a_other;

    public static AttributeModifier Damage(float a_value) => Heal(-a_value);

    public static AttributeModifier Heal(float a_value) => new(Attribute.EType.HEALTH, EModifierType.ADD, a_value);
}
