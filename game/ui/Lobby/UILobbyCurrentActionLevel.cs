/*
 * Fills the card of the highest available level with its number, title, illustration and waves,
 * and starts the level from the go button. BeginPlay gets the level from the action config and
 * leaves the card as it is when there is none. The wave display also needs the player's stored
 * progress.
 */
namespace Vantor;

/// <summary>The card of the next level. Showing it is what fixes a generated level before it is played.</summary>
public class UILobbyCurrentActionLevel : Component
{
    public required Text m_levelNum;
    public required Text m_title;
    public required Image m_levelIllustration;
    public required UIActionLevelWaves m_waves;
    public required Button m_goButton;

    public Button GOButton => m_goButton;

    public void BeginPlay()
    {
        if (VantorConfigs.I?.action.GenerateData(GameInstance.MaxAvailableLevelIndex) is not { } level)
        {
            return;
        }

        m_levelNum.Value = UIStatics.LevelTitle(level.index);
        m_title.Value = GetTitle(level);
        RefreshWaves(level);
        var illustration = $"{Constants.Path.LEVELS_ILLUSTRATIONS_ATLAS}[T_LEVEL_{level.environmentId}]";
        VantorStatics.LoadSpriteTask(m_levelIllustration, illustration).Forget();
    }

    /// <summary>
    /// Hooked up on creation and not in BeginPlay, which may run again and would add the handler
    /// twice.
    /// </summary>
    protected override void OnCreate() => m_goButton.Clicked += OnGoClick;

    private static void OnGoClick() => GameMode.Get<LobbyGameMode>()?.GoAction();

    /// <summary>An environment's text lists several names; each pass through the environments takes the next.</summary>
    private static string GetTitle(ActionLevelData a_level)
    {
        var variants = Locale.GetText($"SID_LEVEL_{a_level.environmentId}_TITLE").Split(',', StringSplitOptions.TrimEntries);
        // Whole passes pick the name. With 4 environments and 3 names, index 9 gives 9 / 4 = 2 and
        // 2 % 3 = 2, the third name; index 12 gives 3 % 3 = 0, the first again. Split returns at
        // least one element, so the remainder never divides by zero.
        return variants.GetSafe(a_level.index / Constants.Environments.ALL.Count % variants.Length) ?? "";
    }

    private void RefreshWaves(ActionLevelData a_level)
    {
        if (GameInstance.GetStore() is null)
        {
            return;
        }

        // Must use the index that BeginPlay generated the level from, or the record would belong
        // to another level.
        var id = $"{Constants.Item.ID.LEVEL_PREFIX}{GameInstance.MaxAvailableLevelIndex}";
        var record = GameInstance.GetItem(Constants.Item.TYPE.LEVEL_PROGRESS, id);
        // The -1 tells a level without a record from one whose record holds 0. With a record, the
        // wave count comes from its max and not from the level.
        m_waves.BeginPlay(a_level, record is null ? new Int2(-1, a_level.waves) : new Int2(record.amount, record.max));
    }
}
