namespace Vortello.Engine;

/// <summary>Shows a mesh where its object stands.</summary>
public sealed class MeshView(Mesh mesh, params Material[] materials) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The materials by slot. Slots beyond the last take the last one.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = materials;

    /// <summary>A simpler mesh for when the camera is more than <see cref="FarFrom"/> away.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>The distance, as seen through the usual lens (<see cref="Camera.Magnification"/>), where the far mesh takes over.</summary>
    public float FarFrom { get; init; } = float.PositiveInfinity;

    /// <summary>The distance from the camera beyond which it isn't drawn at all.</summary>
    public float DrawnWithin { get; init; } = float.PositiveInfinity;

    public bool CastsShadows { get; set; }

    /// <summary>The same shape in fewer triangles, whose shadow passes for the mesh's own: the sun's map is too coarse to tell.</summary>
    public Mesh? ShadowMesh { get; init; }

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>For a see-through mark on the ground: smoke and all else that is see-through is drawn over it.</summary>
    public bool LiesOnGround { get; init; }

    /// <summary>The name of a group that cameras can leave out.</summary>
    public string Layer { get; set; } = "";

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Owner.WorldMatrix);

    /// <summary>Whether it lies in the view of any running camera, window or no window.</summary>
    public bool IsOnScreen
    {
        get
        {
            if (!IsRunning)
                return false;

            var cameras = Scene.Every<Camera>();
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].IsRunning && cameras[i].Shows(this) && cameras[i].Frustum.Sees(WorldBounds))
                    return true;
            }

            return false;
        }
    }

    /// <summary>The mesh to show to a camera at this distance.</summary>
    public Mesh MeshFor(Camera camera, float distance) =>
        distance / camera.Magnification > FarFrom ? FarMesh ?? Mesh : Mesh;

    public Material MaterialOf(int slot) => Materials[Math.Min(slot, Materials.Count - 1)];
}
