/*
 * Checks that queued sprites stay undecoded until the queue starts, and are then decoded by a
 * single thread other than the test's, even after the queue has been empty.
 */
using System.Collections.Concurrent;
using Quillo.Platform;
using Xunit;

namespace Quillo.Tests.Platform;

public class DecodingQueueTests
{
    [Fact]
    public void Pictures_queued_in_batches_are_decoded_in_the_background_by_one_thread()
    {
        var queue = new DecodingQueue();
        var makers = new ConcurrentBag<int>();
        Sprite Queued()
        {
            // 16 bytes are 2 x 2 pixels of 4 bytes. The maker notes the thread it runs on.
            var sprite = Sprite.MadeWhenUsed(2, 2, () => { makers.Add(Environment.CurrentManagedThreadId); return new byte[16]; });
            queue.Add(sprite);
            return sprite;
        }

        var early = Queued();
        Assert.False(early.IsDecoded); // nothing is decoded before the queue starts
        queue.Start();
        Assert.True(SpinWait.SpinUntil(() => early.IsDecoded, TimeSpan.FromSeconds(5)));
        foreach (var pause in new[] { 50, 0, 50 })
        {
            // The 0 round adds a batch with no wait, straight after the last one was decoded.
            Thread.Sleep(pause); // the decoder has run dry and waits
            var batch = new[] { Queued(), Queued() };
            Assert.True(SpinWait.SpinUntil(() => batch.All(s => s.IsDecoded), TimeSpan.FromSeconds(5)));
        }

        Assert.Single(makers.Distinct());
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, makers);
    }
}
