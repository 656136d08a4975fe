namespace Engine;

/// <summary>A ball to keep in frame. Its weight draws the middle of the picture towards it.</summary>
public readonly record struct GroupMember(Transform Target, float Weight, float Radius);
