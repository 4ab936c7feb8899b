using System.Numerics;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.Core;

/// <summary>
/// Where an object is: position, scale and rotation about z (degrees, counter-clockwise in a y-up
/// world) relative to its parent. World values are worked out through the parents on every read.
/// </summary>
public sealed class Transform
{
    internal Transform(GameObject gameObject)
    {
        GameObject = gameObject;
    }

    public GameObject GameObject { get; }

    public Transform? Parent => GameObject.Parent?.Transform;

    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotation;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value != localPosition)
            {
                localPosition = value;
                GameObject.Runtime.TransformChanges++;
            }
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value != localScale)
            {
                localScale = value;
                GameObject.Runtime.TransformChanges++;
            }
        }
    }

    /// <summary>Degrees about the z axis.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (value != localRotation)
            {
                localRotation = value;
                GameObject.Runtime.TransformChanges++;
            }
        }
    }

    /// <summary>Scale, then rotation, then translation (row vectors, as System.Numerics uses them).</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale)
        * Matrix4x4.CreateRotationZ(MathUtil.DegreesToRadians(LocalRotation))
        * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 WorldMatrix => Parent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent is { } parent ? parent.InverseTransformPoint(value) : value;
    }

    /// <summary>World rotation in degrees: the sum of the rotations up the tree.</summary>
    public float Rotation
    {
        get => Parent is { } parent ? parent.Rotation + LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? value - parent.Rotation : value;
    }

    /// <summary>The product of the scales up the tree; exact unless a rotated parent is scaled unevenly.</summary>
    public Vector3 LossyScale => Parent is { } parent ? parent.LossyScale * LocalScale : LocalScale;

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The local point that lands at <paramref name="worldPoint"/>; unchanged when the scale is zero.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : worldPoint;

    /// <summary>
    /// Moves the object where the physics step took its body, without counting it as a change: the
    /// body is already there, and the step need not look at every body again for it.
    /// </summary>
    internal void FollowBody(Vector3 position, float rotation)
    {
        localPosition = position;
        localRotation = rotation;
    }

    internal void SetWorld(Vector3 position, float rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var parentScale = Parent?.LossyScale ?? Vector3.One;
        LocalScale = new Vector3(
            parentScale.X == 0 ? scale.X : scale.X / parentScale.X,
            parentScale.Y == 0 ? scale.Y : scale.Y / parentScale.Y,
            parentScale.Z == 0 ? scale.Z : scale.Z / parentScale.Z);
    }

    internal void CopyFrom(Transform other)
    {
        LocalPosition = other.LocalPosition;
        LocalScale = other.LocalScale;
        LocalRotation = other.LocalRotation;
    }
}
