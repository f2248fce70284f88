using System.Numerics;

namespace Velmora.Tovask;

public partial class Gesture
{
    /// <summary>
    /// One step, after the owner advanced its fingers: the changes of distance, midpoint and angle, then
    /// pinch, pan and rotate in that order. In exclusive mode the first of them to begin blocks the others,
    /// also within the same step; a begin is never followed by a change in the same step.
    /// </summary>
    internal void Passo()
    {
        float distanzaScreen = DistanzaScreen;
        deltaDistanzaTocchiScreen = distanzaScreen - distanzaTocchiScreen;
        distanzaTocchiScreen = distanzaScreen;
        float distanzaWorld = DistanzaWorld;
        deltaDistanzaTocchiWorld = distanzaWorld - distanzaTocchiWorld;
        distanzaTocchiWorld = distanzaWorld;

        var mediaScreen = MediaScreen;
        deltaPosizioneScreen = mediaScreen - posizioneMediaScreen;
        posizioneMediaScreen = mediaScreen;
        var mediaWorld = MediaWorld;
        deltaPosizioneWorld = mediaWorld - posizioneMediaWorld;
        posizioneMediaWorld = mediaWorld;

        float angolo = GetRotation();
        deltaRotazione = angolo - rotazione;
        rotazione = angolo;

        tempoGesture += manager.deltaTime;
        OnGestureKeep();

        bool esclusivo = manager.permettiSoloUnGestureAllaVolta;
        if (!esclusivo || (!hasPanned && !hasRotated))
        {
            if (hasPinched)
            {
                if (deltaDistanzaTocchiScreen != 0f) OnPinchChanged();
            }
            else if (MathF.Abs(distanzaTocchiScreen - distanzaTocchiInizialeScreen) >= manager.sogliaDistanzaPinch)
            {
                hasPinched = true;
                OnPinchBegin();
            }
        }

        if (!esclusivo || (!hasPinched && !hasRotated))
        {
            if (hasPanned)
            {
                if (deltaPosizioneScreen.LengthSquared() >= 1e-10f) OnPanChanged();
            }
            else if (Vector3.Distance(posizioneMediaInizialeScreen, posizioneMediaScreen) >= manager.sogliaDistanzaPan
                     && MathF.Abs(distanzaTocchiInizialeScreen - distanzaTocchiScreen) < manager.sogliaDistanzaTocchiPan)
            {
                hasPanned = true;
                OnPanBegin();
            }
        }

        if (!esclusivo || (!hasPinched && !hasPanned))
        {
            if (hasRotated)
            {
                if (deltaRotazione != 0f) OnRotateChanged();
            }
            else if (MathF.Abs(rotazione - rotazioneIniziale) > manager.sogliaRotazione)
            {
                hasRotated = true;
                OnRotateBegin();
            }
        }
    }
}
