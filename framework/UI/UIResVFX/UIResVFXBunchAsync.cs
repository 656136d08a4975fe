namespace Quorvik;

/// <summary>A bunch of flying icons, each loaded from an address.</summary>
public sealed class UIResVFXBunchAsync : AUIResVFXBunch
{
    /// <summary>The address of a template that carries a <see cref="UIResVFXAsync"/>.</summary>
    public string IconTemplateAddress = "";

    public async Task Init(Item? Item, string IconPath, Transform Destination, Vector3 StartPos, float Scale)
    {
        int count = CountIcons(Item);
        for (int index = 0; index < count; index++)
        {
            if (await Assets.InstantiateAsync(IconTemplateAddress, Transform, LifetimeToken) is not { } icon)
                continue;

            icon.Transform.Position = StartPos;
            Launch(icon, index, count, IconPath, Destination, Scale);
        }
    }
}
