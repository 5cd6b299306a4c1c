namespace Vantor;

/// <summary>
/// Decides, once the scene's mode is initialised, whether a tutorial is needed, creates it under its own object and removes
/// itself. No completion is stored: a tutorial runs whenever its condition holds.
/// </summary>
public abstract class ATutorialTrigger<TMode>(string a_tutorialPrefabName) : Component
    where TMode : GameMode
{
    protected const string BROKEN_SCENE_ERROR = "Something went wrong! Please fix it!";

    public string m_tutorialPrefabName = a_tutorialPrefabName;

    private TMode? m_mode;

    protected abstract bool IsTutorialNeeded(TMode a_mode);

    protected override void OnStart()
    {
        m_mode = GameMode.Get<TMode>();
        if (m_mode is null)
        {
            Log.Error($"{GetType().Name} -> There is no {typeof(TMode).Name} on the Scene! Please fix it!", this);
            Finish();
        }
        else if (m_mode.Initialized)
        {
            OnGameModeInitialized(m_mode);
        }
        else
        {
            m_mode.e_onGameModeInitialized += OnGameModeInitialized;
        }
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>Removes only this component, so a tutorial that was created stays.</summary>
    protected void Finish()
    {
        Unsubscribe();
        Remove();
    }

    private void Unsubscribe() => m_mode?.e_onGameModeInitialized -= OnGameModeInitialized;

    private void OnGameModeInitialized(GameMode a_mode)
    {
        Unsubscribe();
        Check().Forget();
    }

    private async Task Check()
    {
        try
        {
            if (!m_mode.Exists())
            {
                Log.Error(BROKEN_SCENE_ERROR, this);
            }
            else if (IsTutorialNeeded(m_mode))
            {
                await Assets.Instantiate(Constants.Path.TUTORIAL_PREFABS_FOLDER + m_tutorialPrefabName, Transform);
            }
        }
        catch (AssetException)
        {
            Log.Error("Unable to create tutorial object!", this);
        }

        Finish();
    }
}
