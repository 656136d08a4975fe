namespace Quorvik;

/// <summary>Tracks the open panels, and finds the main canvas and the container for pop-ups.</summary>
public sealed class UIManager : AManager<UIManager>
{
    public const string MainCanvasTag = "MainCanvas";
    public const string PopupsContainerTag = "PopupsContainer";

    public Canvas? MCanvas;
    public Transform? PopupsContainer;

    public event Action<IPanel>? PanelStartCloseEvent;

    public event Action<IPanel>? PanelFinishCloseEvent;

    public event Action<IPanel>? PanelStartShowEvent;

    /// <summary>The open panels, in the order shown.</summary>
    public List<IPanel> Panels { get; private set; } = [];

    public Canvas? MainCanvas => MCanvas.IsAlive() ? MCanvas : MCanvas = Scene.FindTagged(MainCanvasTag)?.Get<Canvas>();

    protected override bool DontDOnLoad => true;

    public void ShowPanel(IPanel P)
    {
        Panels.Add(P);
        P.InitCloseCallbacksInUIManager(OnPanelCloseStart, OnPanelCloseFinish);
        P.Show();
        PanelStartShowEvent?.Invoke(P);
    }

    public void CloseTopPanel(bool IsByBackButton) => Panels.LastOrDefault()?.Close();

    public void CloseAll()
    {
        // A panel that closes at once leaves the list.
        foreach (var panel in Panels.ToArray())
            panel.Close();
    }

    // The base is left out on purpose: only a manager that was made through I is registered.
    protected override void OnCreate() => Scene.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => Scene.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded()
    {
        CloseAll();
        Panels = [];
        FindPopups();
    }

    private void FindPopups()
    {
        if (PopupsContainer.IsAlive())
            return;

        PopupsContainer = Scene.FindTagged(PopupsContainerTag)?.Transform
            ?? MainCanvas?.Transform
            ?? Scene.Find<UISafeArea>()?.Transform;
    }

    private void OnPanelCloseStart(IPanel panel) => PanelStartCloseEvent?.Invoke(panel);

    private void OnPanelCloseFinish(IPanel panel, bool delete)
    {
        Panels.Remove(panel);
        if (delete)
            panel.Owner.Destroy();
        PanelFinishCloseEvent?.Invoke(panel);
    }
}
