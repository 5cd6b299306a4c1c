/*
 * Runs the lobby's UI from the end of the start sequence until EndPlay, and offers the rating
 * request once that UI has begun.
 */
namespace Vantor;

/// <summary>The lobby scene's mode.</summary>
public class LobbyGameMode : GameMode
{
    public required UILobby m_ui;

    public override EGameMode Type => EGameMode.LOBBY;

    public void GoAction() => GameInstance.LoadScene(Constants.EScene.ACTION);

    public override void EndPlay() => m_ui.EndPlay();

    protected override void PostInit()
    {
        // The base step comes first, so Initialized is already true when the UI begins.
        base.PostInit();
        m_ui.BeginPlay();

        if (Owner.Get<VantorRateUsController>() is { } rateUs)
        {
            rateUs.ShowRateUs(GameInstance.MaxAvailableLevelIndex, false, 0);
        }
        else
        {
            Log.Error("Unable to find RateUsConroller! Pleaase fix it!", Owner);
        }
    }
}
