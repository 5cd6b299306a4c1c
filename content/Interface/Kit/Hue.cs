namespace Vantor.Content;

/// <summary>
/// The colours that buttons, cards and bars come in. Green goes, gold is soft currency, violet is hard currency, teal marks
/// an ad, red warns and grey is unavailable.
/// </summary>
public enum Hue
{
    Green,
    Gold,
    Violet,
    Teal,
    Red,
    Grey,
    Blue,
    Orange,
    Navy,
}
