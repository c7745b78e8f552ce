/*
 * Samples what a long ride allocates on this thread and which types the runtime's allocation ticks
 * name, and ends in Assert.Fail so that the figures appear as the failure message.
 */
using System.Diagnostics.Tracing;
namespace Pelorix.Tests;
public sealed class TmpAlloc : RideTest
{
    private sealed class L : EventListener {
        public System.Collections.Concurrent.ConcurrentDictionary<string,int> T = new();
        protected override void OnEventSourceCreated(EventSource s){ if (s.Name=="Microsoft-Windows-DotNETRuntime") { EnableEvents(s, EventLevel.Verbose,(EventKeywords)1); } }
        /// <summary>
        /// Counts ticks per type name, not bytes or objects.
        /// </summary>
        protected override void OnEventWritten(EventWrittenEventArgs e){ if (e.EventName?.StartsWith("GCAllocationTick")==true) { T?.AddOrUpdate((string)e.Payload![5]!,1,(_, n)=>n+1); } }
    }
    [Fact]
    public void A()
    {
        Launch(("numberUnlock", 6));
        Ride();
        Player.Run(8);
        using var l = new L();
        var o = "";
        // The division is of whole numbers, so a stretch that allocates less than 2400 bytes
        // prints 0.
        for (var i=0;i<8;i++){ var b = GC.GetAllocatedBytesForCurrentThread(); Player.Run(40); o += (GC.GetAllocatedBytesForCurrentThread()-b)/2400+" "; }
        Thread.Sleep(500);
        Assert.Fail(o + string.Join("\n", l.T));
    }
}
