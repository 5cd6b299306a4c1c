namespace Vantor;

/// <summary>Switches the haptics, the music or the sound effects. A volume counts as on only when it is full.</summary>
public class UISettingsToggleButton : UIButtonClick
{
    public EType m_type;
    public required Image m_icon;

    /// <summary>The icon's colour when on, and when off.</summary>
    public required List<Color> m_enableDisableColors;

    public enum EType
    {
        HAPTIC,
        MUSIC,
        SFX,
    }

    /// <summary>None while the setting's manager is missing.</summary>
    private bool? IsOn => m_type switch
    {
        EType.HAPTIC when GameInstance.Exist => GameInstance.I.hapticEnable,
        EType.MUSIC when Audio.Exist => Audio.I.BGMusicVolume >= 1,
        EType.SFX when Audio.Exist => Audio.I.SFXVolume >= 1,
        _ => null,
    };

    public void Refresh(bool a_on) => m_icon.Color = m_enableDisableColors.GetSafe(a_on ? 0 : 1);

    protected override void OnEnableRoutine()
    {
        base.OnEnableRoutine();
        if (IsOn is { } on)
        {
            Refresh(on);
        }
    }

    protected override void OnButtonClick()
    {
        if (IsOn is { } wasOn)
        {
            Apply(!wasOn);
            Refresh(!wasOn);
        }
    }

    private void Apply(bool a_on)
    {
        var value = a_on ? 1 : 0;
        switch (m_type)
        {
            case EType.HAPTIC:
                GameInstance.I.hapticEnable = a_on;
                GameInstance.SaveData(Constants.SaveKeys.ENABLE_HAPTIC, value);
                break;
            case EType.MUSIC:
                Audio.SetMusicVolume(value);
                break;
            case EType.SFX:
                Audio.SetSFXVolume(value);
                break;
        }
    }
}
