namespace Quorvik;

/// <summary>Shows toasts under its object, reusing the oldest once there are three.</summary>
public sealed class UIPopUps : Component
{
    private const int MostToasts = 3;

    /// <summary>The address of a template that carries a <see cref="UIPopupMessage"/>.</summary>
    public string InfoPanelRef = "";

    private readonly Queue<UIPopupMessage> InfoPanels = new();

    /// <summary>Takes a text id, or a text that is already localised.</summary>
    public void ShowInfoPanel(string SidText)
    {
        if (InfoPanels.Count < MostToasts)
        {
            ShowNewToast(SidText).Forget();
            return;
        }

        var oldest = InfoPanels.Dequeue();
        Present(oldest, SidText);
        oldest.Transform.MoveToLastSibling();
    }

    private async Task ShowNewToast(string text)
    {
        var loaded = await Assets.InstantiateAsync(InfoPanelRef, Transform);
        if (loaded?.Get<IPanel>() is UIPopupMessage toast)
            Present(toast, text);
    }

    private void Present(UIPopupMessage toast, string text)
    {
        toast.Show(text);
        InfoPanels.Enqueue(toast);
    }
}
