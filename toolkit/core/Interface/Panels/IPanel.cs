namespace Kitwright;

/// <summary>A panel as whoever manages it sees it.</summary>
public interface IPanel
{
    void Show();

    void Close();

    SceneObject Owner { get; }

    /// <summary>True during the opening animation.</summary>
    bool IsShowing();

    /// <summary>True during the closing animation.</summary>
    bool IsClosing();

    bool IsCanCloseByBack { get; }

    /// <param name="a_closeFinishCallback">Is also told whether the panel is to be deleted.</param>
    void InitCloseCallbacksInUIManager(Action<IPanel>? a_closeStartCallback, Action<IPanel, bool>? a_closeFinishCallback);
}
