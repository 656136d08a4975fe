namespace Tovrena;

/// <summary>A unit's attributes, and the single door through which a change reaches them.</summary>
public sealed class AttributeSet : Component
{
    public delegate void OnAttributeChange(Attribute InAttribute, AttributeModifier InModifier);

    public delegate void OnPreAttributeChange(ref AttributeModifier InModifier);

    private Dictionary<Attribute.EType, Attribute>? MyAttributes;

    /// <summary>A change has landed; the modifier is the one that was applied.</summary>
    public event OnAttributeChange? EventOnAttributeChange;

    /// <summary>A change is about to land; listeners may rewrite it.</summary>
    public event OnPreAttributeChange? EventOnPreAttributeChange;

    /// <exception cref="ArgumentException">The list repeats an id.</exception>
    public void Init(List<Attribute>? InAttributesList)
    {
        if (InAttributesList is not { Count: > 0 })
        {
            Log.Error("Bad attributes list parameter!", Owner);
            return;
        }

        MyAttributes = new(InAttributesList.Count);
        foreach (var attribute in InAttributesList)
        {
            MyAttributes.Add(attribute.id, attribute);
            EventOnAttributeChange?.Invoke(attribute, default);
        }
    }

    public bool ApplyAttributeModifier(AttributeModifier InModifier)
    {
        if (!InModifier.IsValid() || MyAttributes is null || !MyAttributes.TryGetValue(InModifier.attribute, out var attribute))
            return false;

        EventOnPreAttributeChange?.Invoke(ref InModifier);
        if (!attribute.ApplyAttributeMF(InModifier))
            return false;

        MyAttributes[attribute.id] = attribute;
        EventOnAttributeChange?.Invoke(attribute, InModifier);
        return true;
    }

    /// <summary>A copy; the all-zero record when the set does not hold the id.</summary>
    public Attribute GetAttribute(Attribute.EType InUID) =>
        MyAttributes is not null && MyAttributes.TryGetValue(InUID, out var attribute) ? attribute : default;

    public float GetAttributeValue(Attribute.EType InUID) => GetAttribute(InUID).currentValue;

    public bool HasAttribute(Attribute.EType InUID) => MyAttributes?.ContainsKey(InUID) ?? false;
}
