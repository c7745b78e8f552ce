/*
 * Carries two indices that start at 0, reached through an Instance that may be null.
 */
namespace Pelorix.Game;

// TODO: unfinished
public sealed partial class GaraManager : Component
{
    public int riderIndex;
    public int partnerIndex;

    public static GaraManager? Instance => Singleton<GaraManager>.Current;
}
