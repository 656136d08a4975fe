namespace Engine;

/// <summary>One instance of a mesh. The tint multiplies the material's.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 ToWorld, Color Tint);
