/*
 * Takes icons from the pool, places them at the start and launches them with the sprite of the
 * item, or of the soft currency without one.
 */
namespace Quorvik;

/// <summary>A bunch of flying icons taken from the object pool.</summary>
public sealed class UIResVFXBunch : AUIResVFXBunch
{
    public const string PoolTag = "UIResVFX";

    private const string SoftCurrencyIcon = $"{Constants.ItemTypes.Resource}/SOFT.png";

    public void Init(Item? item, Transform Destination, Vector3 StartPosLocal, float Scale)
    {
        string sprite = item is null ? SoftCurrencyIcon : $"{item.Type}/{item.UID}.png";
        // Ten without an item, else the amount held to 0 to 12: 30 gives 12.
        int count = CountIcons(item);
        for (int index = 0; index < count; index++)
        {
            if (TheObjectPool.Get(PoolTag, bSetPosAndRot: true) is not { } icon)
                continue;

            Owner.Holding(icon);
            Launch(icon.At(StartPosLocal), index, count, sprite, Destination, Scale);
        }
    }
}
