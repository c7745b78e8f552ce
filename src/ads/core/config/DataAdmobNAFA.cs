namespace KolvuSDK;

/// <summary>
/// Native full-screen ads. A round is one screen of a presentation; a negative round count means as many as are
/// loaded. Times are whole seconds. A mode that the text sets to null reads back with its defaults.
/// </summary>
public sealed class DataAdmobNAFA
{
    public DataAdmob? DataAdmob { get; set; }

    public DataAdmobNAFALoad Load
    {
        get => field ??= new();
        set;
    }

    public DataAdmobNAFAMain Main
    {
        get => field ??= new();
        set;
    }

    public DataAdmobNAFASequence Sequence
    {
        get => field ??= new();
        set;
    }

    public DataAdmobNAFAChain Chain
    {
        get => field ??= new();
        set;
    }

    public DataAdmobNAFAShort Short
    {
        get => field ??= new();
        set;
    }

    public DataAdmobNAFASmall Small
    {
        get => field ??= new();
        set;
    }

    public DataAdmobNAFAStrip Strip
    {
        get => field ??= new();
        set;
    }
}
