namespace Vantor.Content;

public static class Counter
{
    /// <summary>A capsule with a <see cref="UIResourceCounter"/>, which reads 0 until the game writes to it.</summary>
    public static SceneObject Build(string currencyId, float width = 250) =>
        Ui.Pill(currencyId, $"<sprite name=CURRENCY_{currencyId}>0", width, 80)
            .Ref(out Text amount)
            .With(new UIResourceCounter { m_text = amount });
}
