/*
 * Stands for a passenger whom MotoInstance seats and asks to react.
 */
namespace TamvoScripts;

// TODO: unfinished
public sealed class MotoAnimPartner : Component
{
    public void React() { }
}
