namespace Vantor;

/// <summary>Starts the first-combat tutorial whenever the first level is played.</summary>
public class TutorialTrigger_Action() : ATutorialTrigger<ActionGameMode>(DEFAULT_PREFAB_NAME)
{
    public const string DEFAULT_PREFAB_NAME = "TutorialAction_FirstCombat.prefab";

    public void DestryAndCleanUp() => Finish();

    protected override bool IsTutorialNeeded(ActionGameMode a_mode) => a_mode.CurrentLevelData.index == 0;
}
