namespace Vantor;

/// <summary>A yes-or-no question. It never closes itself: the callbacks do.</summary>
public class UIConfirmationPopup : Component
{
    public required UIShowHideElement m_showHide;
    public required Text m_contentText;
    public required Text m_yesButtonText;
    public required Text m_noButtonText;
    public required Button m_yesButton;
    public required Button m_noButton;

    private Action? m_yesCallback;
    private Action? m_noCallback;

    /// <summary>Shown without data, it asks the previous question again.</summary>
    public void Toggle(bool a_on, ShowData? a_data)
    {
        // A question that is on its way out has been answered, and must not take a second answer.
        m_yesButton.IsInteractable = m_noButton.IsInteractable = a_on;
        if (!a_on)
        {
            Close();
            return;
        }

        Owner.SetActive(true);
        m_showHide.Show(true);
        if (a_data is not null)
        {
            m_contentText.Value = a_data.content;
            m_yesButtonText.Value = a_data.yesButtonText;
            m_noButtonText.Value = a_data.noButtonText;
            m_yesCallback = a_data.yesCallback;
            m_noCallback = a_data.noCallback;
        }
    }

    protected override void OnCreate()
    {
        m_yesButton.Clicked += OnYesClick;
        m_noButton.Clicked += OnNoClick;
    }

    private void Close()
    {
        if (m_showHide.Hide(true) is { } hiding)
        {
            hiding.OnComplete(() => Owner.SetActive(false));
        }
        else
        {
            Owner.SetActive(false);
        }
    }

    private void OnYesClick() => m_yesCallback?.Invoke();

    private void OnNoClick() => m_noCallback?.Invoke();

    /// <summary>The texts are already localised.</summary>
    public class ShowData
    {
        public string content = "";
        public string yesButtonText = "";
        public string noButtonText = "";
        public Action? yesCallback;
        public Action? noCallback;
    }
}
