/*
 * Checks that a PictureQueue evens out pictures that arrive a little early or late. The test plays
 * 200 arrivals against simulated frames of 1/60 second, setting a hand-driven clock to the moment
 * of each arrival and then to each frame's start. It notes the frames in which a picture was due
 * and compares the gaps between them.
 */
using VideoGameFramework.Desktop;
using VideoGameFramework.Desktop.Video;

namespace VideoGameFramework.Tests.Desktop;

public class PictureQueueTests
{
    private const double FrameMilliseconds = 1000 / 60.0;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Pictures_that_waver_around_the_start_of_frames_are_shown_at_an_even_pace(int framesPerPicture)
    {
        var (clock, random) = (new Ticks(), new Random(1));
        var queue = new PictureQueue(clock);
        using var pool = new FramePool();
        // Each arrival is off by -3 to 3 milliseconds, so around half fall just after the frame
        // they aim at. The gaps stay above 10 milliseconds, which keeps the arrivals in order. The
        // fixed seed makes runs repeat.
        var arrivals = new Queue<double>(
            Enumerable.Range(1, 200).Select(n => n * framesPerPicture * FrameMilliseconds + random.Next(-3, 4)));
        var shownAt = new List<int>();

        for (var frame = 0; arrivals.Count > 0; frame++)
        {
            while (arrivals.TryPeek(out var arrival) && arrival <= frame * FrameMilliseconds)
            {
                // The queue reads the clock when a picture is added, so the clock must show the
                // arrival and not the frame.
                clock.Milliseconds = arrivals.Dequeue();
                queue.Add(pool.Rent(new PixelSize(1, 1)));
            }

            clock.Milliseconds = frame * FrameMilliseconds;
            if (queue.TakeDue(TimeSpan.FromMilliseconds(framesPerPicture * FrameMilliseconds)) is { } picture)
            {
                shownAt.Add(frame);
                picture.Release();
            }
        }

        // The first ten pictures are left out, as the queue needs some arrivals to find its pace.
        var settled = shownAt[10..];
        Assert.All(settled.Zip(settled.Skip(1)), pair => Assert.Equal(framesPerPicture, pair.Second - pair.First));
    }

    private sealed class Ticks : TimeProvider
    {
        public double Milliseconds { get; set; }
        public override long TimestampFrequency => 1_000_000;

        /// <summary>
        /// Counts in microseconds to match the frequency above: 16.667 milliseconds give 16,667
        /// ticks.
        /// </summary>
        public override long GetTimestamp() => (long)(Milliseconds * 1000);
    }
}
