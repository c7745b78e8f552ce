namespace Pelorix.Game;

/// <summary>Why a ride ended.</summary>
public enum DiedReason
{
    FINED,
    CRASH,
    STUCK,
}
