using System.Numerics;

namespace Freekick.Engine;

/// <summary>A contact as seen from one of the two objects: the other collider, its body and the contact points.</summary>
public class Collision
{
    private readonly List<ContactPoint> contacts = [];

    public Collider collider { get; internal set; } = null!;

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    public Rigidbody? rigidbody => collider.attachedRigidbody;

    public Vector3 relativeVelocity { get; internal set; }

    public int contactCount => contacts.Count;

    public ContactPoint GetContact(int index) => contacts[index];

    internal List<ContactPoint> contactList => contacts;
}
