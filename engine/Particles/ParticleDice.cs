namespace Engine;

/// <summary>Rolls the same numbers for the same particle every frame.</summary>
internal struct ParticleDice(int seed, int particle)
{
    private uint _state = (uint)seed + (uint)particle * 0x632BE5ABu;

    public float Roll((float Min, float Max) range)
    {
        uint bits = _state += 0x9E3779B9u;
        bits = (bits ^ (bits >> 16)) * 0x21F0AAADu;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97u;
        return float.Lerp(range.Min, range.Max, (bits >> 8) / (float)(1 << 24));
    }
}
