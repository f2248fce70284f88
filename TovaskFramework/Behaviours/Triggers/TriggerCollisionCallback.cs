/*
 * Receives the engine's contact callbacks through four explicitly implemented interfaces and turns
 * each one into an invocation of the matching event list. Triggers go through Trigger, which
 * checks the tag; collisions go through Collisione, which checks the tag and then the impact
 * speed. Both end in Inoltra, which invokes the list and then writes the optional log line. No
 * state changes between contacts, so filter fields edited at run time apply from the next contact
 * on.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Forwards its object's trigger and collision contacts, 3D and 2D, to event lists wired in the scene, with
/// optional tag and impact-speed filters. All four groups listen whatever <see cref="dimensione"/> says.
/// </summary>
public sealed partial class TriggerCollisionCallback : Component, ITriggerHandler, ICollisionHandler, ITriggerHandler2D, ICollisionHandler2D
{
    /// <summary>Only which groups the scene shows.</summary>
    public Dimensioni dimensione = Dimensioni.TreDimensioni3D;
    public bool debugLog;
    public bool usaSogliaImpatto;
    public float sogliaImpatto;
    public bool usaTag;
    public TagDaComparare compareTag = new();
    public EventiTrigger3D eventiTrigger3D = new();
    public EventiCollisione3D eventiCollisione3D = new();
    public EventiTrigger2D eventiTrigger2D = new();
    public EventiCollisione2D eventiCollisione2D = new();

    /// <summary>
    /// Follows from dimensione alone; no handler below consults it.
    /// </summary>
    public bool Is3D => dimensione == Dimensioni.TreDimensioni3D;

    public bool Is2D => dimensione == Dimensioni.Bidimensionale2D;

    public void DebugPrint(string log)
    {
        // Gates the text only; the events fire the same with logging off.
        if (debugLog) EngineLog.Info(log);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other) => Trigger(eventiTrigger3D.eventoTriggerEnter, other, other.Tag, "OnTriggerEnter");

    void ITriggerHandler.OnTriggerStay(Collider other) => Trigger(eventiTrigger3D.eventoTriggerStay, other, other.Tag, "OnTriggerStay");

    void ITriggerHandler.OnTriggerExit(Collider other) => Trigger(eventiTrigger3D.eventoTriggerExit, other, other.Tag, "OnTriggerExit");

    /// <summary>
    /// The tag tested is that of the collision's SceneObject, and the impact speed is the length of
    /// the relative velocity, so direction does not matter.
    /// </summary>
    void ICollisionHandler.OnCollisionEnter(Collision c) => Collisione(eventiCollisione3D.eventoCollisionEnter, c, c.SceneObject.Tag, c.RelativeVelocity.Length(), "OnCollisionEnter");

    void ICollisionHandler.OnCollisionStay(Collision c) => Collisione(eventiCollisione3D.eventoCollisionStay, c, c.SceneObject.Tag, c.RelativeVelocity.Length(), "OnCollisionStay");

    void ICollisionHandler.OnCollisionExit(Collision c) => Collisione(eventiCollisione3D.eventoCollisionExit, c, c.SceneObject.Tag, c.RelativeVelocity.Length(), "OnCollisionExit");

    void ITriggerHandler2D.OnTriggerEnter2D(Collider2D other) => Trigger(eventiTrigger2D.eventoTriggerEnter2D, other, other.Tag, "OnTriggerEnter2D");

    void ITriggerHandler2D.OnTriggerStay2D(Collider2D other) => Trigger(eventiTrigger2D.eventoTriggerStay2D, other, other.Tag, "OnTriggerStay2D");

    void ITriggerHandler2D.OnTriggerExit2D(Collider2D other) => Trigger(eventiTrigger2D.eventoTriggerExit2D, other, other.Tag, "OnTriggerExit2D");

    // The 2D collisions write the same lines as the 3D ones.
    void ICollisionHandler2D.OnCollisionEnter2D(Collision2D c) => Collisione(eventiCollisione2D.eventoCollisionEnter2D, c, c.SceneObject.Tag, c.RelativeVelocity.Length(), "OnCollisionEnter");

    void ICollisionHandler2D.OnCollisionStay2D(Collision2D c) => Collisione(eventiCollisione2D.eventoCollisionStay2D, c, c.SceneObject.Tag, c.RelativeVelocity.Length(), "OnCollisionStay");

    void ICollisionHandler2D.OnCollisionExit2D(Collision2D c) => Collisione(eventiCollisione2D.eventoCollisionExit2D, c, c.SceneObject.Tag, c.RelativeVelocity.Length(), "OnCollisionExit");

    private void Trigger<T>(EventList<T> lista, T altro, string tag, string riga)
    {
        // The speed threshold is not consulted here, so usaSogliaImpatto leaves triggers
        // unaffected.
        if (!TagPassa(tag)) return;
        Inoltra(lista, altro, riga);
    }

    // A contact exactly at the threshold passes.
    private void Collisione<T>(EventList<T> lista, T contatto, string tag, float velocita, string riga)
    {
        if (!TagPassa(tag)) return;
        // The threshold covers Stay and Exit as well as Enter: with sogliaImpatto at 2, a contact
        // sliding at 0.1 sends no Stay event. Zero or a negative threshold drops nothing, because
        // a length is never below 0.
        if (usaSogliaImpatto && velocita < sogliaImpatto) return;
        Inoltra(lista, contatto, riga);
    }

    /// <summary>
    /// With usaTag on, an empty list rejects each contact. The comparison is exact and
    /// case-sensitive.
    /// </summary>
    private bool TagPassa(string tag) => !usaTag || compareTag.listaTag.Contains(tag);

    // Invoked whether or not anybody listens.
    private void Inoltra<T>(EventList<T> lista, T valore, string riga)
    {
        // The event runs before its log line, so text logged by listeners comes first.
        lista.Invoke(valore);
        DebugPrint(riga);
    }
}
