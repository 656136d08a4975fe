using System.Globalization;

namespace Tovrena;

/// <summary>An effect that applies its payload's modifiers to each unit, and undoes them when its time is up.</summary>
public sealed class EffectAttrbuteMF(EffectData a_data) : AEffect(a_data)
{
    private readonly List<AttributeModifier> m_mfs =
        [.. (a_data.payload ?? []).Select(GetMFFromString).Where(mf => mf.attribute != Attribute.EType.NONE)];

    /// <summary>Reads "attribute|type|value" with an optional "|flags"; the all-zero modifier for anything else.</summary>
    public static AttributeModifier GetMFFromString(string? a_string)
    {
        string[] parts = a_string?.Split('|') ?? [];
        if (parts.Length < 3
            || !TryParseOne(parts[0], out Attribute.EType attribute)
            || !TryParseOne(parts[1], out AttributeModifier.EModifierType type)
            || !float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float value))
        {
            return default;
        }

        var mf = new AttributeModifier(attribute, type, value);
        if (parts.Length == 4 && Enum.TryParse(parts[3], out AttributeModifier.EPayloadFlags flags))
            mf.flags = flags;
        return mf;
    }

    public override void OnAdd(FightUnit a_unit)
    {
        base.OnAdd(a_unit);
        a_unit.ApplyAttributeMFs(m_mfs);
    }

    public override void OnRemove(FightUnit a_unit)
    {
        foreach (var mf in m_mfs)
            a_unit.ApplyAttributeMF(mf.Revert(), Vector2.Zero);
    }

    // The general parse would join "HEALTH,DAMAGE" into SPEED, and take any number.
    private static bool TryParseOne<T>(string a_text, out T o_value) where T : struct, Enum =>
        Enum.TryParse(a_text, out o_value) && !a_text.Contains(',') && Enum.IsDefined(o_value);
}
