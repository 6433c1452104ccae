/*
 * Two background threads each drain a queue of their own and run recipes, whose results voices
 * pick up through Waveform.Samples. A waveform may sit in both queues; the lock in Synthesise lets
 * the later turn reuse finished samples. Failures are kept until ThrowIfFailed rethrows them on
 * its caller's thread.
 */
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Stage.Audio;

/// <summary>
/// Synthesises waveforms off the frame loop. What a voice is waiting for has a thread of its own, so it never stands
/// in line behind what is merely being prepared.
/// </summary>
internal sealed class SynthesisQueue : IDisposable
{
    private readonly BlockingCollection<Waveform> _awaited = [];
    private readonly BlockingCollection<Waveform> _ahead = [];
    private readonly ConcurrentQueue<ExceptionDispatchInfo> _failures = new();

    public SynthesisQueue()
    {
        StartWorker(_awaited, "Awaited sounds");
        StartWorker(_ahead, "Sounds ahead");
    }

    public void Add(Waveform waveform) => Enqueue(_ahead, waveform);

    public void Hurry(Waveform waveform) => Enqueue(_awaited, waveform);

    public void ThrowIfFailed()
    {
        // Takes one failure a call, oldest first; others wait for later calls.
        if (_failures.TryDequeue(out var failure))
        {
            failure.Throw();
        }
    }

    public void Dispose()
    {
        _awaited.CompleteAdding();
        _ahead.CompleteAdding();
    }

    private static void Enqueue(BlockingCollection<Waveform> queue, Waveform waveform)
    {
        if (waveform.Samples is null && !queue.IsAddingCompleted)
        {
            queue.Add(waveform);
        }
    }

    private void StartWorker(BlockingCollection<Waveform> queue, string name) =>
        new Thread(() => Work(queue)) { Name = name, IsBackground = true }.Start();

    private void Work(BlockingCollection<Waveform> queue)
    {
        // After CompleteAdding the enumeration alone would still drain the backlog; the check
        // drops what is left.
        foreach (var waveform in queue.GetConsumingEnumerable().TakeWhile(_ => !queue.IsAddingCompleted))
        {
            try
            {
                waveform.Synthesise();
            }
            catch (Exception exception)
            {
                // An exception escaping this thread would end the process; caught, it costs only
                // this waveform, whose Samples stay null.
                _failures.Enqueue(ExceptionDispatchInfo.Capture(exception));
            }
        }
    }
}
