namespace Vortello.Content;

partial class Waveform
{
    /// <summary>The resonance at which a filter has no peak of its own.</summary>
    const float Flat = 0.707f;

    /// <summary>The round trips of the room's echoes in samples: primes, so that the echoes never pile up.</summary>
    static readonly int[] RoomTrips = [1051, 1327, 1613, 1949, 2311];

    enum Band { Low, Middle, High }

    public Waveform LowPass(Glide cutoff, float resonance = Flat) => Filter(Band.Low, cutoff, resonance);

    public Waveform HighPass(Glide cutoff) => Filter(Band.High, cutoff, Flat);

    public Waveform BandPass(Glide centre, float resonance = 2) => Filter(Band.Middle, centre, resonance);

    /// <summary>Adds the soft echoes of a small hall. A loop's last echoes come round to its start.</summary>
    public Waveform InRoom(float amount)
    {
        const float Feedback = 0.72f, Dulling = 0.45f, BassFollowing = 0.05f;
        var walls = RoomTrips.Select(trip => new float[trip]).ToArray();
        var dulled = new float[walls.Length];
        var places = new int[walls.Length];
        var bass = 0f;
        var leadIn = loops ? Math.Min(Count(2), Samples.Length) : 0;
        for (var i = -leadIn; i < Samples.Length; i++)
        {
            // The bass stays dry, or it would boom. The trace of a signal keeps dying echoes out of the slow, tiniest floats.
            var dry = Samples[i < 0 ? Samples.Length + i : i] + 1e-9f;
            bass += (dry - bass) * BassFollowing;
            var echoes = 0f;
            for (var wall = 0; wall < walls.Length; wall++)
            {
                ref var echo = ref walls[wall][places[wall]];
                dulled[wall] += (echo - dulled[wall]) * Dulling;
                echoes += dulled[wall];
                echo = dry - bass - dulled[wall] * Feedback;
                places[wall] = places[wall] + 1 < RoomTrips[wall] ? places[wall] + 1 : 0;
            }

            if (i >= 0)
                Samples[i] += echoes * amount / walls.Length;
        }

        return this;
    }

    // A two-pole state-variable filter, which stays stable however fast its cutoff moves.
    Waveform Filter(Band band, Glide cutoff, float resonance)
    {
        var damping = 1 / resonance;
        float tuning = 0, middleState = 0, lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % GlideStride == 0)
                tuning = MathF.Tan(MathF.PI * MathF.Min(Read(cutoff, i) / Rate, 0.45f));
            var high = (Samples[i] - (damping + tuning) * middleState - lowState) / (1 + tuning * (damping + tuning));
            var middle = tuning * high + middleState;
            var low = tuning * middle + lowState;
            middleState = middle + tuning * high;
            lowState = low + tuning * middle;
            Samples[i] = band switch
            {
                Band.Low => low,
                Band.Middle => middle,
                _ => high,
            };
        }

        return this;
    }
}
