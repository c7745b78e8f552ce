/*
 * Turns each call into one journal entry under a single outlet name; a user property goes through
 * LogEvent, so the same failure check guards both.
 */
namespace Pelorix.Outside;

/// <summary>Writes events and user properties to the journal.</summary>
public sealed class LocalAnalytics(AnalyticsJournal journal) : StandIn, IAnalytics
{
    public const string Outlet = "firebase";

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        ThrowIfFailing();
        journal.Append(Outlet, name, parameters);
    }

    public void SetUserProperty(string name, string value) =>
        LogEvent("user_property", new EventParameter(name, value));
}
