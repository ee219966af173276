using System.Runtime.CompilerServices;

namespace Quillo.Tests;

static class TestThreadPool
{
    /// <summary>Many tests wait on the thread pool's work (loopback servers, HTTP answers, child
    /// processes' output) while other tests run beside them. The pool adds threads slowly once its
    /// minimum is taken, so on a busy machine an answer could wait seconds for a thread and a real
    /// timeout would fire that the test did not ask for.</summary>
    [ModuleInitializer]
    internal static void RaiseMinimum()
    {
        ThreadPool.GetMinThreads(out int workers, out int io);
        ThreadPool.SetMinThreads(Math.Max(workers, 64), Math.Max(io, 64));
    }
}
