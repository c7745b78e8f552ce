namespace Pelorix.Driver;

/// <summary>What an endurance run has done so far.</summary>
public sealed record Tally
{
    /// <summary>The time of all frames together; the time spent minimised or quit does not count.</summary>
    public double Seconds { get; internal set; }

    public long Frames { get; internal set; }

    public int Players { get; internal set; }

    public int Relaunches { get; internal set; }

    public int Minimisings { get; internal set; }

    public int Presses { get; internal set; }

    public double MetresRidden { get; internal set; }

    /// <summary>Digests the bike's place and the balance in every frame: two runs that differ, differ here.</summary>
    public uint Fingerprint { get; private set; }

    internal void Digest(float number) =>
        Fingerprint = BitOperations.Crc32C(Fingerprint, BitConverter.SingleToUInt32Bits(number));
}
