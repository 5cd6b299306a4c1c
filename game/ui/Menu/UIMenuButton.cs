/*
 * Reports clicks with its panel type and animates between an active and an inactive look. It does
 * not decide which look it has: the click goes to the callback given to BeginPlay, and UIMenu then
 * calls SetActive on its buttons.
 */
namespace Vantor;

/// <summary>A button of the lobby's menu. In each of its pairs, X is the value when active and Y when not.</summary>
public class UIMenuButton : Component
{
    public UIMenu.EMenuPanelTypes panelType;

    /// <summary>The part that rises and grows.</summary>
    public required Transform m_transformMe;

    public Vector2 m_activeInactiveScales = Vector2.One;
    public Vector2 m_activeInactiveYPos;
    public Vector2 m_inOutAnimationDuration = new(0.25f);
    public Vector2 m_backgroundInOutScale = Vector2.One;
    public required SceneObject m_background;
    public required Text m_title;

    private Button? m_button;
    private Action<UIMenu.EMenuPanelTypes>? m_clickCallback;

    public void BeginPlay(Action<UIMenu.EMenuPanelTypes> a_clickCallback)
    {
        m_clickCallback = a_clickCallback;
        m_button = Get<Button>();
        m_button?.Clicked += OnClick;
    }

    /// <summary>
    /// Clears every listener of the button, including any added elsewhere.
    /// </summary>
    public void EndPlay() => m_button?.RemoveAllListeners();

    public void OnClick() => m_clickCallback?.Invoke(panelType);

    public void SetActive(bool a_on)
    {
        // Index 0 of a vector is X and 1 is Y, so one number picks the matching value from all
        // four pairs.
        var state = a_on ? 0 : 1;
        var duration = m_inOutAnimationDuration[state];
        // A quick second switch then starts from the current pose instead of competing with the
        // tween still running.
        m_transformMe.StopTweens();
        m_transformMe.TweenScale(m_activeInactiveScales[state], duration);
        m_transformMe.TweenLocalY(m_activeInactiveYPos[state], duration);
        m_background.SetActive(a_on);
        m_background.Transform.StopTweens();
        m_background.Transform.TweenScale(m_backgroundInOutScale[state], duration);
        m_title.StopTweens();
        m_title.TweenAlpha(a_on ? 1 : 0, duration);
    }
}
