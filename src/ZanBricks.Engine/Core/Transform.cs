using System.Numerics;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.Core;

/// <summary>
/// Where an object is: position, scale and rotation about z (degrees, counter-clockwise in a y-up
/// world) relative to its parent. World values are worked out through the parents when read; the
/// matrices are kept until the object or one above it moves, so a read of a still object is cheap.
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

    // Counts changes of the local values; the kept matrices say which count (and parent) they were made from.
    private int localVersion;
    private int localMatrixVersion = -1;
    private Matrix4x4 localMatrix;
    private int worldLocalVersion = -1;
    private Transform? worldParent;
    private int worldParentVersion;
    private Matrix4x4 worldMatrix;

    /// <summary>Counts the times <see cref="WorldMatrix"/> came out different, for the objects below.</summary>
    private int worldVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value != localPosition)
            {
                localPosition = value;
                localVersion++;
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
                localVersion++;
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
                localVersion++;
                GameObject.Runtime.TransformChanges++;
            }
        }
    }

    /// <summary>Scale, then rotation, then translation (row vectors, as System.Numerics uses them).</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            if (localMatrixVersion != localVersion)
            {
                localMatrix = Matrix4x4.CreateScale(localScale)
                    * Matrix4x4.CreateRotationZ(MathUtil.DegreesToRadians(localRotation))
                    * Matrix4x4.CreateTranslation(localPosition);
                localMatrixVersion = localVersion;
            }

            return localMatrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var parent = Parent;
            if (parent is null)
            {
                if (worldLocalVersion != localVersion || worldParent is not null)
                {
                    Keep(LocalMatrix, null);
                }

                return worldMatrix;
            }

            // The parent brings its own matrix up to date first, so its count says whether it moved.
            var parentWorld = parent.WorldMatrix;
            if (worldLocalVersion != localVersion || worldParent != parent || worldParentVersion != parent.worldVersion)
            {
                Keep(LocalMatrix * parentWorld, parent);
            }

            return worldMatrix;
        }
    }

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
        if (position != localPosition || rotation != localRotation)
        {
            localPosition = position;
            localRotation = rotation;
            localVersion++;
        }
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

    private void Keep(Matrix4x4 world, Transform? parent)
    {
        worldMatrix = world;
        worldLocalVersion = localVersion;
        worldParent = parent;
        worldParentVersion = parent?.worldVersion ?? 0;
        worldVersion++;
    }
}
