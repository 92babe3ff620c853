/*
 * Reads one mapping from the setup header, then uses it to turn audio packets into finished
 * spectra. The constructor rejects numbers that point at missing channels, submaps, floors or
 * residues, so Decode indexes its tables without further checks. Decode follows the order of the
 * packet's bits: the floors of all channels, then the residues submap by submap; uncoupling and
 * the multiplication by the floor curves come after and read no bits. The scratch arrays belong to
 * the instance, so it can decode only one packet at a time.
 */
namespace Volleyball.Desktop.Audio.Vorbis;

/// <summary>
/// Which floor and residue each channel takes, and which pairs of channels are coded as magnitude and angle.
/// </summary>
internal sealed class Mapping
{
    private readonly (int Magnitude, int Angle)[] couplings;
    private readonly int[] submapOf;
    private readonly Floor[] floors;
    private readonly Residue[] residues;

    // Reused for each packet: which channels hold no residue, and each submap's channels.
    private readonly bool[] noResidue;
    private readonly float[][][] submapSpectra;
    private readonly bool[][] submapNoResidue;

    private Mapping(BitReader bits, int channels, Floor[] allFloors, Residue[] allResidues)
    {
        if (bits.ReadInt(16) != 0)
            throw new InvalidDataException("a mapping has an unknown type");
        var submaps = bits.ReadFlag() ? bits.ReadInt(4) + 1 : 1;
        couplings = new (int, int)[bits.ReadFlag() ? bits.ReadInt(8) + 1 : 0];
        // The width follows from the highest channel number, yet a field can still hold more than
        // that: with three channels, a two-bit field can say 3. The check below rejects such a
        // number.
        var channelBits = Bits.Width(channels - 1);
        for (var i = 0; i < couplings.Length; i++)
        {
            var (magnitude, angle) = couplings[i] = (bits.ReadInt(channelBits), bits.ReadInt(channelBits));
            if (magnitude == angle || Math.Max(magnitude, angle) >= channels)
                throw new InvalidDataException("a mapping couples channels that do not exist");
        }

        if (bits.ReadInt(2) != 0)
            throw new InvalidDataException("a mapping is damaged");
        // With a single submap no numbers are stored, and the zeros of the new array already put
        // every channel in submap 0.
        submapOf = new int[channels];
        for (var channel = 0; channel < channels && submaps > 1; channel++)
        {
            if ((submapOf[channel] = bits.ReadInt(4)) >= submaps)
                throw new InvalidDataException("a mapping names a missing submap");
        }

        (floors, residues) = (new Floor[submaps], new Residue[submaps]);
        for (var i = 0; i < submaps; i++)
        {
            bits.Skip(8);
            var (floor, residue) = (bits.ReadInt(8), bits.ReadInt(8));
            if (floor >= allFloors.Length || residue >= allResidues.Length)
                throw new InvalidDataException("a mapping names a missing floor or residue");
            (floors[i], residues[i]) = (allFloors[floor], allResidues[residue]);
        }

        noResidue = new bool[channels];
        submapSpectra = new float[submaps][][];
        submapNoResidue = new bool[submaps][];
        for (var i = 0; i < submaps; i++)
        {
            // A submap that no channel names gets a count of zero and empty arrays. Otherwise the
            // count matches exactly what Decode fills in for each packet.
            var count = submapOf.Count(submap => submap == i);
            (submapSpectra[i], submapNoResidue[i]) = (new float[count][], new bool[count]);
        }
    }

    public static Mapping Read(BitReader bits, int channels, Floor[] floors, Residue[] residues) =>
        new(bits, channels, floors, residues);

    /// <summary>Decodes the spectra of a packet's channels.</summary>
    /// <param name="spectra">Each channel's spectrum, to be filled with <paramref name="half"/> values.</param>
    /// <param name="curves">Room for each channel's floor.</param>
    /// <param name="silent">Set for each channel whose spectrum is all zeros.</param>
    public void Decode(BitReader bits, float[][] spectra, float[][] curves, bool[] silent, int half)
    {
        for (var channel = 0; channel < spectra.Length; channel++)
        {
            // Floor.Decode tells whether the channel sounds, hence the negation. The residue is
            // added to what the spectrum holds, so old values must be cleared first.
            silent[channel] = !floors[submapOf[channel]].Decode(bits, curves[channel].AsSpan(0, half));
            spectra[channel].AsSpan(0, half).Clear();
        }

        // A coupled channel's residue is needed wherever either of the pair sounds.
        silent.CopyTo(noResidue, 0);
        foreach (var (magnitude, angle) in couplings)
        {
            // If only the angle sounds, the magnitude's residue is in the packet too, and both
            // flags must drop. The silent array keeps its own values, which the last step needs.
            if (!noResidue[magnitude] || !noResidue[angle])
                (noResidue[magnitude], noResidue[angle]) = (false, false);
        }

        for (var submap = 0; submap < residues.Length; submap++)
        {
            // Counts the submap's channels in ascending order, so that the residue sees them side
            // by side whatever their numbers are.
            var count = 0;
            for (var channel = 0; channel < spectra.Length; channel++)
            {
                if (submapOf[channel] == submap)
                {
                    submapSpectra[submap][count] = spectra[channel];
                    submapNoResidue[submap][count++] = noResidue[channel];
                }
            }

            residues[submap].Decode(bits, submapSpectra[submap], submapNoResidue[submap], half);
        }

        // Couplings are undone last to first. Two of them may share a channel, and then the order
        // changes the result.
        for (var i = couplings.Length - 1; i >= 0; i--)
            Uncouple(spectra[couplings[i].Magnitude].AsSpan(0, half), spectra[couplings[i].Angle].AsSpan(0, half));

        for (var channel = 0; channel < spectra.Length; channel++)
        {
            // Uncoupling can leave values in a silent channel whose partner sounds, so it is
            // cleared again; its curve is not used.
            if (silent[channel])
                spectra[channel].AsSpan(0, half).Clear();
            else
                Multiply(spectra[channel].AsSpan(0, half), curves[channel].AsSpan(0, half));
        }
    }

    private static void Uncouple(Span<float> magnitudes, Span<float> angles)
    {
        for (var i = 0; i < magnitudes.Length; i++)
        {
            // The larger value was stored with its sign, and the angle gives the difference and
            // which side it belongs to. Magnitude 5 with angle 2 gives (5, 3), and with angle -2
            // gives (3, 5); magnitude -5 with angle 2 gives (-5, -3). Zero counts as not positive.
            var (magnitude, angle) = (magnitudes[i], angles[i]);
            (magnitudes[i], angles[i]) = (magnitude > 0, angle > 0) switch
            {
                (true, true) => (magnitude, magnitude - angle),
                (true, false) => (magnitude + angle, magnitude),
                (false, true) => (magnitude, magnitude + angle),
                (false, false) => (magnitude - angle, magnitude),
            };
        }
    }

    private static void Multiply(Span<float> spectrum, ReadOnlySpan<float> curve)
    {
        for (var i = 0; i < spectrum.Length; i++)
            spectrum[i] *= curve[i];
    }
}
