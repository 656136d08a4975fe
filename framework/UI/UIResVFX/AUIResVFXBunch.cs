namespace Quorvik;

/// <summary>Base of the bunches of flying icons; the last icon disposes of its bunch when it lands.</summary>
public abstract class AUIResVFXBunch : Component
{
    private const int IconsWithoutItem = 10;
    private const int MostIcons = 12;

    protected static int CountIcons(Item? item) => item is null ? IconsWithoutItem : Math.Clamp(item.Amount, 0, MostIcons);

    protected void Launch(SceneObject icon, int index, int count, string sprite, Transform destination, float scale)
    {
        icon.Transform.LocalScale = new Vector3(scale);
        icon.Get<Image>().LoadSpriteAsync(sprite);
        icon.Get<UIResVFX>()?.SetDistort(index, destination, index == count - 1 ? Owner : null);
    }
}
