/*
 * Marks a rider's object, where MotoInstance finds it and can disable it.
 */
namespace TamvoScripts;

// TODO: unfinished
public sealed class MotoAnimController : Component
{
    public void Skill(int skill) { }

    public void UnSkill() { }
}
