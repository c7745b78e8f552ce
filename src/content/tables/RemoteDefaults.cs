namespace Pelorix.Content;

/// <summary>What the remote keys are until a fetch says otherwise. A key not named here is 0 or empty.</summary>
public static class RemoteDefaults
{
    public static FirebaseManager Create() => new()
    {
        money_values = Json.Write(MoneyValues.BuildDefault),
        isShowLanguage = 1,
        isShowTutHome = 1,
        isShowRate = 1,
        timeWheelieUnlock1 = 60,
        timeWheelieUnlock2 = 120,

        // Rewarded ads only. There are no placement rules, so nothing interrupts a player unasked.
        my_mediation = """
            {
              "DataAdGame": { "TimeDelayLoad": 0.5, "Value_impression_ads": 1 },
              "DataMaxID": { "IdRW": "max-rewarded" },
              "DataAdmobID": { "DataAdmobAutoFloorRW": { "IdHi": "admob-rewarded-hi", "IdAll": "admob-rewarded-all" } }
            }
            """,

        // Without an entry the segment settings would force the age gate on; -1 leaves it to the remote switch.
        scriptSegment = """{ "default": { "isShowAge": -1 } }""",
    };
}
