namespace SirenStreet.RushLevel2;

/// <summary>One runner's car: its model, the smoke it gives off when caught, and where the ropes take hold.</summary>
public sealed record AICarDatas(SceneObject carModel, Particles[] smokeParticles, SceneObject[] ropePos);
