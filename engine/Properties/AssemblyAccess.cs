using System.Runtime.CompilerServices;

// The headless host drives scene flushes directly; the tests reach the engine's seams.
[assembly: InternalsVisibleTo("Velmora.Engine.Tests")]
[assembly: InternalsVisibleTo("Velmora.TestHost")]
[assembly: InternalsVisibleTo("Velmora.Benchmarks")]
