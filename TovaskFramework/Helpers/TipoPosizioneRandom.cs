/*
 * Lists three regions for a random position: in a box, in a sphere, on a sphere.
 */
namespace Velmora.Tovask;

public enum TipoPosizioneRandom
{
    InsideBox = 0,
    InsideSphere = 1,
    OnSphere = 2,
}
