namespace Tovrena;

/// <summary>A resource's icon and amount, which can count from one value to another.</summary>
public sealed class UIResourceView : Component
{
    public Image Icon = null!;
    public Label Amount = null!;
    public bool bPunchScaleAnimIsInProgress;
    public Item? MyItem;

    // Raised by every new amount and count, so that an older count cannot finish on a stale value.
    private int _revision;

    public string? ResUID => MyItem?.UID;

    public void BeginPlay(Item? InItem)
    {
        if (InItem is null)
        {
            Log.Error("Something went wrong!", Owner);
            return;
        }

        MyItem = new Item(InItem);
        Icon.LoadSpriteAsync(Constants.Path.RESOURCE_SPRITE_PREFIX + InItem.UID);
        RefreshAmount(InItem.Amount);
    }

    public void RefreshAmount(int InAmount)
    {
        _revision++;
        ShowAmount(InAmount);
    }

    public async Task AnimateFromTo(int InFromValue, int InToValue, int InSteps, float InDuration, bool bShowVFX)
    {
        int revision = ++_revision;
        var token = TheGameMode.GetCancellationToken();
        for (int step = 1; step <= InSteps && InDuration > 0; step++)
        {
            // A float cannot hold a large balance exactly, and the last step stays up for a while.
            float value = InFromValue + (float)step / InSteps * ((long)InToValue - InFromValue);
            ShowAmount(step == InSteps ? InToValue : value.RoundToInt());
            bool isCancelled = await Wait.Seconds(InDuration / InSteps, token).IsCancelled();
            if (IsDestroyed || revision != _revision)
                return;

            if (isCancelled)
                break;

            if (bShowVFX)
                TheGameMode.CurrentUI?.ShowResVFX(MyItem, Icon.Transform.Position).Forget();
        }

        ShowAmount(InToValue);
    }

    private void ShowAmount(int amount)
    {
        Amount.Text = amount.ToShortText();
        if (bPunchScaleAnimIsInProgress)
            return;

        bPunchScaleAnimIsInProgress = true;
        Punch(Icon.Transform);
        Punch(Amount.Transform)?.OnComplete(() => bPunchScaleAnimIsInProgress = false);
    }

    private static Tween? Punch(Transform target)
    {
        target.KillTweens();
        return TovrenaStatics.DODefaultPunchScale(target)?.OnComplete(() => target.LocalScale = Vector3.One);
    }
}
