using System.Runtime.CompilerServices;

// The tests reach the program's plain logic (options, mixing, key map, screen verdict) directly.
[assembly: InternalsVisibleTo("Velmora.Desktop.Tests")]
