namespace Vantor;

/// <summary>Makes the button on its object click audibly.</summary>
public class UIClickSound : Component
{
    protected override void OnEnable() => Get<Button>()?.Clicked += OnClick;

    protected override void OnDisable() => Get<Button>()?.Clicked -= OnClick;

    private static void OnClick() => Audio.PlaySound(Constants.Sounds.CLICK, -1, Audio.ESFXType.UI);
}
