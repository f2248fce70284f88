using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

public sealed partial class Transizione
{
    /// <summary>Base of the animated parts: each has its own delay, duration and curve.</summary>
    [Serializable]
    public class Animazione
    {
        public ParametriAnimazione parametri = new();
    }

    /// <summary>Entry: the start scale; exit: the target scale.</summary>
    [Serializable]
    public class AnimazioneScala : Animazione
    {
        public Vector3 scala;
    }

    /// <summary>Entry: the start orientation; exit: the target orientation (Euler degrees).</summary>
    [Serializable]
    public class AnimazioneRotazione : Animazione
    {
        public Vector3 rotazione;
    }

    /// <summary>The far end of the movement: the entry starts there, the exit ends there.</summary>
    [Serializable]
    public class AnimazioneMovimento : Animazione
    {
        public enum TipoMovimento
        {
            /// <summary>The object's own position plus <see cref="vettoreMovimento"/>.</summary>
            Vettore = 0,
            /// <summary>The world position of <see cref="posizioneMovimento"/>.</summary>
            Posizione = 1,
        }

        public TipoMovimento tipoMovimento;
        public bool coordinateLocali;
        public Vector3 vettoreMovimento;
        public Transform? posizioneMovimento;

        public bool IsMovimentoVettore() => tipoMovimento == TipoMovimento.Vettore;

        public bool IsMovimentoPosizione() => tipoMovimento == TipoMovimento.Posizione;

        /// <summary>From the position the object has now, read locally when <see cref="coordinateLocali"/>; any other kind gives zero.</summary>
        internal Vector3 EstremoLontano(Transform trans) => tipoMovimento switch
        {
            TipoMovimento.Vettore => (coordinateLocali ? trans.LocalPosition : trans.Position) + vettoreMovimento,
            TipoMovimento.Posizione => posizioneMovimento ? posizioneMovimento!.Position : Vector3.Zero,
            _ => Vector3.Zero,
        };
    }

    /// <summary>Entry: the start opacity; exit: the target opacity.</summary>
    [Serializable]
    public class AnimazioneOpacita : Animazione
    {
        public float opacita;
        /// <summary>The material colour property written when <see cref="HasMaterial"/>.</summary>
        public string nomeProprietaColore = "_Color";
        // Set only by the editor's validation; not stored.
        private bool hasMaterial;

        public bool HasMaterial() => hasMaterial;

        public void SetHasMaterial(bool val) => hasMaterial = val;
    }

    /// <summary>A random clip of <see cref="suono"/>, played through the sound service when it exists.</summary>
    [Serializable]
    public class ParametriSuono
    {
        public AudioClip[] suono = [];
        public float pitch = 1f;
        public float randomPitch;
        public float volume = 1f;
    }
}
