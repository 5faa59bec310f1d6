namespace Quorvin.PseudoRandomNumberGenerators;

/// <summary>
/// An 8-bit xorshift generator with a step counter mixed in. Every saved entry depends on its shifts,
/// so they never change.
/// </summary>
public sealed class FastRandomByte
{
    private const int ShiftLeft = 3;
    private const int ShiftRight = 5;
    private const int CounterShift = 2;

    private byte s;
    private byte a;

    public FastRandomByte() { }

    public FastRandomByte(byte seedA, byte seedB) => SetSeed(seedA, seedB);

    public void SetSeed(byte seedA, byte seedB)
    {
        s = seedA;
        a = seedB;
    }

    public byte GetNext()
    {
        var t = (byte)(s ^ (s << ShiftLeft));
        s = (byte)(t ^ (t >> ShiftRight) ^ (a >> CounterShift));
        a = unchecked((byte)(a + 1));
        return s;
    }
}
