using System.Runtime.CompilerServices;

// The app layer resets the service registry for each new run; the tests reach the seams.
[assembly: InternalsVisibleTo("Velmora.Shared")]
[assembly: InternalsVisibleTo("Velmora.Platform.Tests")]
[assembly: InternalsVisibleTo("Velmora.Shared.Tests")]
