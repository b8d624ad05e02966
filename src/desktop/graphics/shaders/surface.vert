layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec3 normal;
layout(location = 4) in vec3 surface; // tint, glow, gloss
layout(location = 5) in vec3 bones; // first, second, share of the second

uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 forward;
uniform vec4 fogRanges; // near, 1 / depth, top, 1 / height
uniform vec4 materialColor;
#ifdef INSTANCED
uniform mat4 models[MAX_INSTANCES];
uniform vec4 rendererColors[MAX_INSTANCES];
#else
uniform mat4 model;
uniform vec4 rendererColor;
#endif

out vec4 shaded;
out vec2 fogDepths;

#ifdef SKINNED
uniform mat4 skin[MAX_BONES];
#endif
#ifdef TEXTURED
uniform float topRowFirst;
out vec2 texel;
#endif
#ifdef SHINY
uniform vec2 shine; // rim, gloss
out vec4 facing; // and the rim's strength
out vec4 toEye; // and the highlight's
#endif

void main() {
#ifdef INSTANCED
  mat4 model = models[gl_InstanceID];
  vec4 rendererColor = rendererColors[gl_InstanceID];
#endif
  vec3 point = position;
  vec3 direction = normal;
#ifdef SKINNED
  mat4x3 pose = mat4x3(skin[int(bones.x)]) * (1.0 - bones.z) + mat4x3(skin[int(bones.y)]) * bones.z;
  point = pose * vec4(point, 1.0);
  direction = mat3(pose) * direction;
#endif
  vec4 world = model * vec4(point, 1.0);
  gl_Position = viewProjection * world;
  gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
  fogDepths = (vec2(dot(world.xyz - eye, forward), world.y) - fogRanges.xz) * fogRanges.yw;

  vec4 tint = mix(materialColor, vec4(1.0), recolor.x * (1.0 - surface.x));
  shaded = vec4(mix(color.rgb, vec3(1.0), recolor.y), color.a) * tint * rendererColor;
  shaded.rgb = greyed(shaded.rgb);
#ifdef TEXTURED
  texel = vec2(uv.x, mix(uv.y, 1.0 - uv.y, topRowFirst));
#endif
#ifdef LIT
  // Dividing by the squared scale keeps normals square to a stretched surface.
  mat3 axes = mat3(model);
  vec3 stretch = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
  direction = normalize(axes * (direction / max(stretch, 1e-8)));
  float lit = 1.0 - surface.y * (1.0 - recolor.z);
  shaded.rgb = mix(shaded.rgb, diffuse(shaded.rgb, direction), lit);
#endif
#ifdef SHINY
  facing = vec4(direction, shine.x * lit);
  toEye = vec4(normalize(eye - world.xyz), (shine.y + surface.z * 0.7) * 1.6 * lit);
#endif
}
