namespace Quiltara.Game;

// Two multiply-with-carry streams. Tournaments rely on every device drawing the same numbers from the same seed,
// so the arithmetic, rounding included, must never change.
public sealed partial class TextDataCreator
{
    private const uint StartSeedW = 521288629;
    private const uint StartSeedZ = 362436069;

    /// <summary>The low stream of the game's shared random generator.</summary>
    public static uint m_w;

    /// <summary>The high stream of the game's shared random generator.</summary>
    public static uint m_z;

    /// <summary>Reseeds the generator; a zero leaves that stream as it is.</summary>
    public static void SetSeed(uint u, uint v)
    {
        if (u != 0)
            m_w = u;
        if (v != 0)
            m_z = v;
    }

    /// <summary>Reseeds the low stream only, even with zero.</summary>
    public static void SetSeed(uint u) => m_w = u;

    /// <summary>Draws 32 random bits.</summary>
    public static uint GetUint()
    {
        m_z = 36969 * (m_z & 65535) + (m_z >> 16);
        m_w = 18000 * (m_w & 65535) + (m_w >> 16);
        return (m_z << 16) + m_w;
    }

    /// <summary>Draws a number strictly between 0 and 1.</summary>
    public static double GetUniform() => (GetUint() + 1.0) * 2.328306435454494e-10;

    /// <summary>Draws from start to end - 1. Rounding makes about one draw in 30 million yield end itself.</summary>
    public static int GetIntRandomRange(int start, int end)
    {
        var offset = (float)((end - start) * (float)GetUniform());
        return (int)(float)(offset + start);
    }
}
