in vec4 shaded;
in vec2 fogDepths;

uniform vec3 emission;
uniform vec2 mixing; // fogged, covers what is behind
uniform vec4 distanceFog;
uniform vec4 heightFog;

out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texel;
#endif

#ifdef SHINY
uniform vec3 rimLight;
in vec4 facing;
in vec4 toEye;

vec3 sheen(vec3 color) {
  vec3 normal = normalize(facing.xyz);
  float edge = 1.0 - min(abs(dot(normal, toEye.xyz)), 1.0);
  // A rational curve stands in for a high power, which is slow without a graphics card.
  float aligned = clamp(dot(normal, normalize(toLight + toEye.xyz)), 0.0, 1.0);
  float highlight = aligned / (60.0 - 59.0 * aligned);
  return rimLight * (color * 0.5 + 0.55) * (edge * edge * edge * facing.w) + highlight * highlight * toEye.w;
}
#endif

void main() {
  vec4 color = shaded;
#ifdef TEXTURED
  vec4 sampled = texture(picture, texel);
  color *= vec4(greyed(sampled.rgb) / max(sampled.a, 0.004), sampled.a);
#endif
#ifdef SHINY
  color.rgb += sheen(color.rgb);
#endif
  color.rgb = min(color.rgb + emission, 1.0);

  // Added light fades to nothing in fog; everything else takes the fog's colour.
  vec2 fog = clamp(fogDepths, 0.0, 1.0);
  fog *= (2.0 - fog) * vec2(distanceFog.a, heightFog.a) * mixing.x;
  color.rgb = mix(mix(color.rgb, heightFog.rgb * mixing.y, fog.y), distanceFog.rgb * mixing.y, fog.x);
  pixel = vec4(color.rgb, mixing.y) * color.a;
}
