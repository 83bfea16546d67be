/*
 * Turns collision and trigger callbacks into a string of words that a test can compare, such as
 * "enter stay exit". Collision enters are also kept in Hits and passed to OnHit.
 */
namespace Bonkyard.Tests;

/// <summary>Writes down the notices that its node gets; a run of stays is written once.</summary>
internal sealed class ContactLog : Component, ICollisionNotices, ITriggerNotices
{
    private readonly List<string> _heard = [];

    public List<Collision> Hits { get; } = [];

    public Action<Collision>? OnHit { get; set; }

    public string Story => string.Join(' ', _heard);

    public void OnCollisionEnter(Collision collision)
    {
        _heard.Add("enter");
        // Recorded before OnHit runs, so the hit is kept even if the handler destroys a node.
        Hits.Add(collision);
        OnHit?.Invoke(collision);
    }

    public void OnCollisionStay(Collision collision) => Once("stay");

    public void OnCollisionExit(Collision collision) => _heard.Add("exit");

    public void OnTriggerEnter(Collider other) => _heard.Add("in");

    public void OnTriggerStay(Collider other) => Once("inside");

    public void OnTriggerExit(Collider other) => _heard.Add("out");

    /// <summary>
    /// Compares with the last word only, so a new "enter" starts a new run. Needs an earlier word
    /// in the list.
    /// </summary>
    private void Once(string word)
    {
        if (_heard[^1] != word)
            _heard.Add(word);
    }
}
