namespace Zelmori;

/// <summary>Base of the buttons for trying the ads layer in a scene.</summary>
public abstract class AdExampleButton : Component
{
    protected override void OnStart()
    {
        if (Get<Button>() is { } button)
        {
            button.Clicked += OnClick;
        }
        else
        {
            Log.Error("[Zelmori] Please add a Button component!", this);
        }
    }

    protected abstract void OnClick();

    protected void ToggleButton(bool a_on) => Require<Button>().IsInteractable = a_on;
}
