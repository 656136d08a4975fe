namespace Tovrena;

/// <summary>An effect: its payload holds attribute modifiers or the addresses of objects to spawn.</summary>
public sealed class EffectData
{
    public enum EType
    {
        ATTRIBUTE_MODIFIER = 0,
        SPAWN_OBJECT = 1,
        PLACEHOLDER = 2,
        PLACEHODLER_2 = 3,
        PLACEHOLDER_3 = 4,
        PLACEHOLDER_4 = 5,
    }

    public string id = "";
    public EType type;
    public float duration;
    public List<string>? payload;

    public EffectData() { }

    public EffectData(EffectData? a_other)
    {
        if (a_other is not null)
            (id, type, duration, payload) = (a_other.id, a_other.type, a_other.duration, a_other.payload?.ToList());
    }
}
