namespace Krelvo;

/// <summary>Whom an input provider listens to.</summary>
public enum InputType
{
    Player,
    Ai,
}
