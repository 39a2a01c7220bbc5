using System.Runtime.CompilerServices;

namespace VarenClient;

/// <summary>The per-tick pass of a system over its entities.</summary>
public static class EntityPass
{
    /// <summary>Updates them in creation order. One that is made on the way waits for the next pass.</summary>
    /// <remarks>One that is destroyed on the way still gets its update.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void UpdateEntities<T>(this WorldSystem world, LFloat deltaTime)
        where T : BaseEntity
    {
        var entities = world.GameStateService.GetEntities<T>();
        if (entities.Count == 0)
            return;
        using var snapshot = world.Snapshot(entities);
        foreach (var entity in snapshot)
            entity.DoUpdate(deltaTime);
    }
}
