namespace Pelorix.Outside;

/// <summary>Firebase Analytics. Nothing is read back.</summary>
public interface IAnalytics
{
    void LogEvent(string name, params EventParameter[] parameters);

    void SetUserProperty(string name, string value);
}
