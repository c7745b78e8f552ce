namespace Pelorix.Outside;

/// <summary>A named value of an analytics event: a text, a 64-bit integer or a floating-point number.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string? text) => (Name, Value) = (name, text ?? "");

    public EventParameter(string name, long integer) => (Name, Value) = (name, integer);

    public EventParameter(string name, double number) => (Name, Value) = (name, number);

    /// <summary>A flag travels as the text "True" or "False".</summary>
    public EventParameter(string name, bool flag) => (Name, Value) = (name, flag.ToString());

    /// <summary>A constant travels as its name.</summary>
    public EventParameter(string name, Enum constant) => (Name, Value) = (name, constant.ToString());

    public string Name { get; }

    /// <summary>A <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
    public object Value { get; }
}
