using System.Runtime.CompilerServices;

// The tests reach the seams.
[assembly: InternalsVisibleTo("Velmora.Platform.Tests")]
[assembly: InternalsVisibleTo("Velmora.Shared.Tests")]
