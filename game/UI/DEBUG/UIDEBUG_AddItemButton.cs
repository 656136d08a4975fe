namespace Tovrena;

/// <summary>A debug button that puts an item into the profile.</summary>
public sealed class UIDEBUG_AddItemButton : UIButtonClick
{
    public Item AddMe = null!;

    protected override void OnEnableRoutine()
    {
        base.OnEnableRoutine();
        Owner.GetBelow<UIResourceView>()?.BeginPlay(AddMe);
    }

    // A copy, since the inventory may keep the very item that it is given.
    protected override void OnButtonClick() => TheGameMode.CurrentUser?.AddItem(new Item(AddMe));
}
