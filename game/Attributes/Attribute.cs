namespace Tovrena;

/// <summary>One number that describes a fighting unit, with its bounds and the value it started from.</summary>
public struct Attribute
{
    public enum EType
    {
        NONE = 0,
        HEALTH = 1,
        DAMAGE = 2,
        SPEED = 3,
        PICKUP_RADIUS = 4,
        CRIT_CHANCE = 5,
        DAMAGE_MULTIPLIER = 6,
        RANGE = 7,
        FIRERATE = 8,

        /// <summary>The current value is the projectile's number, 0 for melee; the minimum is its flight speed.</summary>
        PROJECTILE = 9,

        /// <summary>The percentage of incoming damage that is removed.</summary>
        ARMOR = 10,
    }

    public EType id;
    public float minValue;
    public float maxValue;
    public float baseValue;
    public float currentValue;

    public readonly bool IsValid() => id != EType.NONE;

    public bool ApplyAttributeMF(AttributeModifier InModifier)
    {
        if (!InModifier.IsValid())
            return Refuse();

        if (InModifier.attribute != id)
        {
            Log.Error($"Trying to apply wrong modifier to the attribute!  MF: {InModifier.attribute}  ATTRIB: {id} ");
            return Refuse();
        }

        bool bClamp = InModifier.ClampAttribute();
        switch (InModifier.type)
        {
            case AttributeModifier.EModifierType.ADD:
                AddValue(InModifier.value, bClamp);
                return true;
            case AttributeModifier.EModifierType.MULTIPLY:
                MultiplyValue(InModifier.value, bClamp);
                return true;
            case AttributeModifier.EModifierType.SET:
                SetValue(InModifier.value, bClamp);
                return true;
            default:
                return Refuse();
        }
    }

    public void AddValue(float InValue, bool bClamp) => SetValue(currentValue + InValue, bClamp);

    public void MultiplyValue(float InValue, bool bClamp)
    {
        if (InValue == 0)
            Log.Error("Multiply attribute bu 0 is not allowed yet:)");
        else
            SetValue(currentValue * InValue, bClamp);
    }

    public void SetValue(float InValue, bool bClamp)
    {
        currentValue = InValue;
        ClampValue(bClamp);
    }

    /// <summary>Either pulls the value inside the bounds, or widens the bounds around the value.</summary>
    public void ClampValue(bool bClamp)
    {
        if (bClamp)
        {
            currentValue = currentValue < minValue ? minValue : MathF.Min(currentValue, maxValue);
            return;
        }

        minValue = MathF.Min(minValue, currentValue);
        maxValue = MathF.Max(maxValue, currentValue);
    }

    private static bool Refuse()
    {
        Log.Error("ApplyAttributeMF -> Bad Parameters!");
        return false;
    }
}
