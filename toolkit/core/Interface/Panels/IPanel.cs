namespace Kitwright;

/// <summary>A panel as whoever manages it sees it.</summary>
public interface IPanel
{
    SceneObject Owner { get; }

    bool IsCanCloseByBack { get; }

    void Show();

    void Close();

    /// <summary>True during the opening animation.</summary>
    bool IsShowing();

    /// <summary>True during the closing animation.</summary>
    bool IsClosing();

    /// <param name="a_closeFinishCallback">Is also told whether the panel is to be deleted.</param>
    void InitCloseCallbacksInUIManager(Action<IPanel>? a_closeStartCallback, Action<IPanel, bool>? a_closeFinishCallback);
}
