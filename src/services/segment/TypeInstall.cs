namespace Pelorix.Services;

/// <summary>How the game came to be installed. The names are sent to the analytics.</summary>
public enum TypeInstall
{
    organic,

    /// <summary>Through a paid ad.</summary>
    adgroup,
}
