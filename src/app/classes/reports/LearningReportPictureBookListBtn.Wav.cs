using System.Buffers.Binary;

namespace Tarnwick.Classes;

public partial class LearningReportPictureBookListBtn
{
    /// <summary>
    /// A pupil's recording. Its header is trusted for the rate and for whether it is stereo, and for nothing else: all that
    /// follows the data tag is taken as 16-bit samples. Bytes that are no such file are a <see cref="FormatException"/>.
    /// </summary>
    public sealed class WAV
    {
        public WAV(byte[] file)
        {
            var data = WavFile.FindData(file, runsToEnd: true);
            (ChannelCount, Frequency) = (file[22], bytesToInt(file, 24));
            if (Frequency <= 0)
                throw new FormatException("The recording has no sample rate.");
            var frameSize = ChannelCount == 2 ? 4 : 2;
            LeftChannel = ReadChannel(data, 0, frameSize);
            RightChannel = ChannelCount == 2 ? ReadChannel(data, 2, frameSize) : null;
        }

        public float[] LeftChannel { get; }

        public float[]? RightChannel { get; }

        public int ChannelCount { get; }

        public int SampleCount => LeftChannel.Length;

        public int Frequency { get; }

        public override string ToString() => $"[WAV: LeftChannel={LeftChannel}, RightChannel={RightChannel}, " +
            $"ChannelCount={ChannelCount}, SampleCount={SampleCount}, Frequency={Frequency}]";

        static int bytesToInt(byte[] bytes, int offset) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset));

        static float bytesToFloat(byte first, byte second) => WavFile.SampleOf(first, second);

        static float[] ReadChannel(ReadOnlySpan<byte> data, int offset, int frameSize)
        {
            var samples = new float[data.Length / frameSize];
            for (var frame = 0; frame < samples.Length; frame++, offset += frameSize)
                samples[frame] = bytesToFloat(data[offset], data[offset + 1]);
            return samples;
        }
    }
}
