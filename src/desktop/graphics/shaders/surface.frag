in vec4 albedo;
in vec3 toEye;

uniform vec3 eye;
uniform vec3 recolor; // masked, plain, grayscale
uniform vec3 emission;
uniform vec4 look; // rim, gloss, fogged, additive
uniform vec4 distanceFog;
uniform vec4 heightFog;
uniform vec4 fogRanges; // near, 1 / depth, top, 1 / height

out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texel;
#endif

#ifdef LIT
uniform vec3 toLight;
uniform vec3 keyLight;
uniform vec3 lightAbove;
uniform vec3 lightBelow;
uniform vec3 rimLight;
in vec3 facing;
in vec2 finish; // glow, gloss

vec3 lit(vec3 base, vec3 view) {
  vec3 n = normalize(gl_FrontFacing ? facing : -facing);
  // The key light wraps past the terminator, and shade deepens the hue instead of greying it.
  float key = smoothstep(-0.3, 0.9, dot(n, toLight));
  vec3 deepened = base * mix(vec3(1.0), base, 0.3 * (1.0 - key));
  vec3 color = deepened * (mix(lightBelow, lightAbove, n.y * 0.5 + 0.5) + keyLight * key);

  float edge = 1.0 - max(dot(n, view), 0.0);
  color += rimLight * (base * 0.5 + 0.5) * (edge * edge * edge * look.x);

  // A rational curve stands in for a high power, which is slow without a graphics card.
  float aligned = max(dot(n, normalize(toLight + view)), 0.0);
  float highlight = aligned / (60.0 - 59.0 * aligned);
  color += highlight * highlight * (look.y + finish.y * 0.7) * 1.6;
  return mix(color, base, finish.x);
}
#endif

float thickness(float share) {
  share = clamp(share, 0.0, 1.0);
  return share * (2.0 - share) * look.z;
}

void main() {
  vec4 color = albedo;
#ifdef TEXTURED
  vec4 sampled = texture(picture, texel);
  color *= vec4(sampled.rgb / max(sampled.a, 0.004), sampled.a);
#endif
  color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), recolor.z);
  float range = length(toEye);
#ifdef LIT
  color.rgb = lit(color.rgb, toEye / range);
#endif
  color.rgb += emission;

  // Added light fades to nothing in fog; everything else takes the fog's colour.
  float covers = 1.0 - look.w;
  float low = thickness((eye.y - toEye.y - fogRanges.z) * fogRanges.w) * heightFog.a;
  float far = thickness((range - fogRanges.x) * fogRanges.y) * distanceFog.a;
  color.rgb = mix(mix(color.rgb, heightFog.rgb * covers, low), distanceFog.rgb * covers, far);
  pixel = vec4(min(color.rgb, 1.0) * color.a, color.a * covers);
}
