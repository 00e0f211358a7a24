namespace Quelvaris.Engine.Scenes;

/// <summary>A node that runs every 0.02 s of game time, before the frame's other steps.</summary>
public interface IPhysicsStep
{
    void PhysicsStep();
}

/// <summary>A node that runs once a frame, also while game time stands still.</summary>
public interface IFrameStep
{
    void Step();
}

/// <summary>A node that advances a state machine or an animation, after the frame's routines and tweens.</summary>
public interface IAnimationStep
{
    void AnimationStep();
}

/// <summary>A node that runs last, when everything has reached its place for the frame.</summary>
public interface ICameraStep
{
    void CameraStep();
}
