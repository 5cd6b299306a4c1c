/*
 * Drives one fill image from three sources. A state change sets it to full or empty, each gear
 * tick in combat writes the fill share, and a running cooldown overrides that share on every
 * update. The speed label follows its own event and flashes when the value moves. BeginPlay and
 * EndPlay extend the base pair, which handles the tick and state events.
 */
using System.Collections;

namespace Vantor;

/// <summary>A fill gear's picture: between waves it comes with the gear's speed, and in combat it is the gauge.</summary>
public class UIGearFill : UIGearBase
{
    private const float FLASH_DURATION = 0.25f;

    public required Image m_fillBackground;
    public required Image m_fillImage;
    public required SceneObject m_fillSpeedParent;
    public required Text m_fillSpeedPerSecond;

    /// <summary>The speed's flash when it rises, and when it falls.</summary>
    public required List<Color> m_deltaColors;

    /// <summary>
    /// The base's gear under its own type; null for another kind of gear, which leaves the picture
    /// and the label alone.
    /// </summary>
    private Gear_Fill? m_gearFill;
    private string m_fillLocalePostfix = "";
    private float m_prevFillSpeed;
    private ActionGameMode.EState m_currentActionGameState = ActionGameMode.EState.CONSTRUCTOR;
    private bool m_deltaVFXinProgress;

    private bool IsInCombat => m_currentActionGameState == ActionGameMode.EState.COMBAT;

    public override void BeginPlay(GearBase? a_gear)
    {
        base.BeginPlay(a_gear);
        m_fillLocalePostfix = Locale.GetText(Constants.SID.SEC);
        m_gearFill = a_gear as Gear_Fill;
        if (m_gearFill.Exists())
        {
            m_gearFill.e_onFillSpeedUpdate += OnFillSpeedUpdate;
            StartRoutine(LoadIcon(m_gearFill.MyData.id));
            // Called by hand to fill the label without waiting for a change. The previous speed
            // starts at 0, so a gear with any real speed flashes here as a rise.
            OnFillSpeedUpdate(m_gearFill);
        }
    }

    public override void EndPlay()
    {
        base.EndPlay();
        if (m_gearFill.Exists())
        {
            m_gearFill.e_onFillSpeedUpdate -= OnFillSpeedUpdate;
        }
    }

    protected override void OnActionGameModeStateChangeEvent(ActionGameMode.EState a_state)
    {
        m_currentActionGameState = a_state;
        var isBuilding = a_state == ActionGameMode.EState.CONSTRUCTOR;
        // Every state but construction empties the picture, not combat alone.
        m_fillImage.FillAmount = isBuilding ? 1 : 0;
        m_fillSpeedParent.SetActive(isBuilding);
    }

    protected override void OnGearTickEvent()
    {
        if (IsInCombat && m_gearFill.Exists())
        {
            m_fillImage.FillAmount = m_gearFill.FillPercent;
        }
    }

    protected override void OnGearUpdate()
    {
        // The pattern also covers a missing gear. At zero cooldown nothing is written, so the
        // picture keeps its last value until the next tick.
        if (IsInCombat && m_gearFill is { RemainedCooldownPercent: > 0 and var cooldown })
        {
            m_fillImage.FillAmount = cooldown;
        }
    }

    private IEnumerator LoadIcon(string a_gearId)
    {
        yield return GearStatics.LoadGearItemSpriteCoroutine(m_fillImage, a_gearId);
        // Copied only after the load has ended, or the background would take the earlier sprite.
        m_fillBackground.Sprite = m_fillImage.Sprite;
    }

    private void OnFillSpeedUpdate(Gear_Fill a_gear)
    {
        var speed = a_gear.FillSpeedPerSecond;
        if (!speed.IsNear(m_prevFillSpeed))
        {
            PlayDeltaVFX(m_prevFillSpeed < speed);
        }

        m_fillSpeedPerSecond.Value = string.Create(Locale.Culture, $"{speed:0.00}/{m_fillLocalePostfix}");
        m_prevFillSpeed = speed;
    }

    private void PlayDeltaVFX(bool a_increase)
    {
        // A change during a flash still updates the label but starts no second flash; the two
        // tweens hold the flag for 0.25 + 0.25 = 0.5 seconds.
        if (m_deltaVFXinProgress)
        {
            return;
        }

        m_deltaVFXinProgress = true;
        m_fillSpeedParent.Transform.Pop();
        new Sequence(this)
            .Then(m_fillSpeedPerSecond.TweenColor(m_deltaColors.GetSafe(a_increase ? 0 : 1), FLASH_DURATION))
            .Then(m_fillSpeedPerSecond.TweenColor(Color.White, FLASH_DURATION))
            .OnComplete(() => m_deltaVFXinProgress = false);
    }
}
