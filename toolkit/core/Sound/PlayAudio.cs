namespace Kitwright;

/// <summary>Plays sound ids when its object is enabled or disabled, or its button is clicked. An empty id is silent.</summary>
public class PlayAudio : Component
{
    public string onEnableSound = "";
    public string onDisableSound = "";
    public string onClickSound = "";
    public Audio.ESFXType type = Audio.ESFXType.IN_GAME;
    public bool onScreenOnly;

    protected override void OnEnable()
    {
        if (onClickSound.NotNulAndEmpty())
        {
            Get<Button>()?.Clicked += OnClick;
        }

        Play(onEnableSound);
    }

    protected override void OnDisable()
    {
        Get<Button>()?.Clicked -= OnClick;
        Play(onDisableSound);
    }

    private void OnClick() => Play(onClickSound);

    private void Play(string a_id)
    {
        if (a_id.NotNulAndEmpty() && (!onScreenOnly || Camera.Main?.IsOnScreen(Transform.Position) != false))
        {
            Audio.PlaySound(a_id, a_inType: type);
        }
    }
}
