namespace Vantor;

/// <summary>A level's waves as a bar with a marker for each. Progress is (waves done, wave count).</summary>
public class UIActionLevelWaves : Component
{
    public required Text m_wavesText;
    public required Slider m_slider;
    public required Template m_pointPrefab;
    public required Transform m_pointsParent;

    /// <summary>The word before the figure. The lobby's card shows the furthest wave reached, which is not where GO begins.</summary>
    public string m_wavesLabelSid = Constants.SID.WAVE;

    private readonly List<UIActionLevelWavesPoint> m_points = [];

    private static CombatController? Combat => ActionGameMode.Current?.Combat;

    public void BeginPlay(ActionLevelData? a_levelData, Int2 a_wavesProgress)
    {
        for (var i = 0; i < a_levelData?.waves; i++)
        {
            var point = m_pointPrefab.Create<UIActionLevelWavesPoint>(m_pointsParent);
            point.BeginPlay(i, a_levelData.waveRewards.winPrize.GetSafe(i)?.items);
            m_points.Add(point);
        }

        Refresh(a_wavesProgress);
        Combat?.e_onCombatOver += OnCombatOver;
    }

    public void EndPlay() => Combat?.e_onCombatOver -= OnCombatOver;

    public void Refresh(Int2 a_wavesProgress)
    {
        var (done, count) = a_wavesProgress;
        var wave = Math.Min(done + 1, count);
        m_wavesText.Value = $"{Locale.GetText(m_wavesLabelSid)} {wave}/{count}";
        m_slider.Value = (float)wave / count;
        m_points.ForEach(a_point => a_point.Refresh(done));
    }

    private void OnCombatOver(Int2 a_wavesProgress, CombatResult a_result) => Refresh(a_wavesProgress);
}
