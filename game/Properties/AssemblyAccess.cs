using System.Runtime.CompilerServices;

// The tests reach the seams.
[assembly: InternalsVisibleTo("Velmora.Quillmates.Tests")]
