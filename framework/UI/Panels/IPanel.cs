namespace Quorvik;

/// <summary>A piece of UI that <see cref="UIManager"/> can open and close.</summary>
public interface IPanel
{
    SceneObject Owner { get; }

    bool IsCanCloseByBack { get; }

    void Show();

    void Close();

    bool IsShowing();

    bool IsClosing();

    /// <summary>The second callback's flag says whether the panel is to be deleted.</summary>
    void InitCloseCallbacksInUIManager(Action<IPanel> closeStart, Action<IPanel, bool> closeFinish);
}
