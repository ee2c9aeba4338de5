namespace Wreckmunch.Engine;

/// <summary>Reads one recording frame by frame, unpacking a block when it gets there. One reader serves one thread.</summary>
internal sealed class RecordingReader(Recording recording)
{
    private readonly short[] block = new short[Recording.BlockFrames * recording.Channels];
    private readonly byte[] packed = new byte[recording.LargestBlockBytes];
    private int unpacked = -1;

    public bool Reads(Recording other) => ReferenceEquals(recording, other);

    public Vector2 this[int frame]
    {
        get
        {
            var (index, offset) = Math.DivRem(frame, Recording.BlockFrames);
            if (index != unpacked)
            {
                if ((uint)frame >= (uint)recording.Frames)
                    throw new ArgumentOutOfRangeException(nameof(frame));
                recording.Unpack(index, block, packed);
                unpacked = index;
            }

            var channels = recording.Channels;
            return new Vector2(block[offset * channels], block[offset * channels + channels - 1]) / short.MaxValue;
        }
    }
}
