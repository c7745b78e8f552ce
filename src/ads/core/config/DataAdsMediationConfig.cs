namespace KolvuSDK;

/// <summary>
/// The mediation configuration: which networks, ad units and scenarios serve each format. The property names of these
/// records are the keys of the remote text "my_mediation". An active configuration always has all five sections.
/// </summary>
public sealed class DataAdsMediationConfig
{
    public DataAdGame DataAdGame { get; set; } = new();

    public DataMaxID DataMaxID { get; set; } = new();

    public DataAdmobID DataAdmobID { get; set; } = new();

    public DataAdmobWaterFallID DataAdmobWaterFallID { get; set; } = new();

    public DataAdmobNAID DataAdmobNAID { get; set; } = new();
}
