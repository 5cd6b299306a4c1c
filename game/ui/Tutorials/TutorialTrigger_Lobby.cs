namespace Vantor;

/// <summary>Starts the first-lobby tutorial for a player who has won just the first level and not yet opened its box.</summary>
public class TutorialTrigger_Lobby() : ATutorialTrigger<LobbyGameMode>(DEFAULT_PREFAB_NAME)
{
    public const string DEFAULT_PREFAB_NAME = "TutorialLobby_FirstLobby.prefab";

    public void DestroyAndCleanUp() => Finish();

    protected override bool IsTutorialNeeded(LobbyGameMode a_mode)
    {
        if (UIStatics.LootBoxes?.playerBoxes is not { } boxes)
        {
            Log.Error(BROKEN_SCENE_ERROR, this);
            return false;
        }

        return GameInstance.MaxAvailableLevelIndex == 1 && boxes.slots.Exists(a_box => a_box?.id == Constants.LootBoxes.TUTORIAL);
    }
}
