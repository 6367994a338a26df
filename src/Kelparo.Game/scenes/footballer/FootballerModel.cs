namespace Kelparo.Game;

/// <summary>The seen side of a footballer: skeleton, animator, rig, body and shadow.</summary>
public static class FootballerModel
{
    /// <summary>Metres from where he stands to his fingertips at the top of a leap.</summary>
    private const float Reach = 2.6f;

    private static readonly int[] BootColors = [0x1A1A1E, 0xF2F2F2, 0x1A1A1E, 0xFF6A2B, 0xE8F03C, 0x2BB8FF, 0x1A1A1E];

    /// <summary>Builds him on the object that the simulation moves, in plain white until he is dressed.</summary>
    public static (TSSoccerPlayerAnimator Animator, SkinnedMeshRenderer Skin) Build(SceneObject root, bool isKeeper)
    {
        var bones = Skeleton.Build(root.Transform);
        var driver = root.Add<TSSoccerPlayerAnimator>();
        driver.animator = root.Add(new Animator
        {
            Bones = bones,
            Controller = isKeeper ? FootballerController.Keeper : FootballerController.Outfield,
        });
        driver.playerData = root.Add<AnimatorPlayerData>();
        root.Add<Footing>();
        driver.ikSolver = root.Add<IkSolver>();
        new FootballerRig(bones).Fit(driver, isKeeper);

        var skin = root.Add(new SkinnedMeshRenderer
        {
            Bones = bones,
            RestPositions = Skeleton.RestPositions,
            Reach = Reach,
            Materials = [new(Shader.Lit), new(Shader.Palette), new(Shader.Lit)],
        });
        skin.Posing += driver.Pose;
        Personalise(skin, lookSeed: 0, number: 0, isKeeper);
        if (Stage.IsWatched)
        {
            AddShadows(root, bones);
        }

        return (driver, skin);
    }

    /// <summary>Gives the body one player's face, hair, boots and number.</summary>
    public static void Personalise(SkinnedMeshRenderer skin, int lookSeed, int number, bool isKeeper)
    {
        var look = PlayerLook.Of(lookSeed);
        var boots = Color.Hex(BootColors[Math.Abs(lookSeed % BootColors.Length)]);
        skin.Mesh = new Mesh(mesh => new BodyMesh(mesh, look, boots, isKeeper).Build());
        skin.Materials[BodyMesh.KitPart].MainTexture = KitTexture.Numbered(number);
        skin.Materials[BodyMesh.FacePart].MainTexture = FaceTexture.Of(look);
    }

    /// <summary>Blobs under trunk and feet, which together take the shape of a man running, leaping or lying.</summary>
    private static void AddShadows(SceneObject root, Transform[] bones)
    {
        root.AddBlobShadow(bones[(int)Bone.Pelvis], radius: 0.6f, darkness: 0.36f).scaleTo = 0.9f;
        root.AddBlobShadow(bones[(int)Bone.Neck], radius: 0.5f, darkness: 0.26f).scaleTo = 0.75f;
        root.AddBlobShadow(bones[(int)Bone.LeftFoot], radius: 0.3f, darkness: 0.3f);
        root.AddBlobShadow(bones[(int)Bone.RightFoot], radius: 0.3f, darkness: 0.3f);
    }
}
