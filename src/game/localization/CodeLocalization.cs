namespace Pelorix.Game;

/// <summary>The interface's languages, in the order of the text table's columns.</summary>
public enum CodeLocalization
{
    en,
    es,
    pt,
}
