# Shared by run.sh, test.sh and dev.sh. Sourced, with $root set to the project's folder.

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libegl1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3
  libxrandr2 libxss1 libxtst6)
test_packages=(xvfb xauth xdotool ffmpeg)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

need_sdk() {
  local sdks
  sdks=$(dotnet --list-sdks 2>/dev/null || true)
  if ! grep -qE '^[1-9][0-9]+\.' <<<"$sdks"; then
    echo "Mossle needs the .NET SDK 10 or later. Get it from https://dotnet.microsoft.com/download" >&2
    exit 1
  fi

  # The programs look for the runtime here when it is not in the system's usual place.
  export DOTNET_ROOT="${DOTNET_ROOT:-$(tail -n 1 <<<"$sdks" | sed -E 's/.*\[(.*)\/sdk\]/\1/')}"
}

# Installs those of the named packages that are missing. Without apt they are left to the user.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local installed package missing=()
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qx "$package installed" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  [ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "They could not be installed; trying without them." >&2
}

program_of() {
  echo "$root/artifacts/bin/$(basename "$1")/release/$(basename "$1")"
}

# Builds a project if anything it is made from has changed since its last build. Quiet unless that fails.
build_if_changed() {
  local stamp output
  stamp="$root/artifacts/$(basename "$1").built"
  if [ -e "$stamp" ] && [ -x "$(program_of "$1")" ] &&
    [ -z "$(find "$root"/{src,tools,assets} "$root"/*.{props,targets} -newer "$stamp" -print -quit)" ]; then
    return
  fi

  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  [ ! -t 2 ] || echo "Building..." >&2
  if ! output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1); then
    sort -u <<<"$output" >&2
    exit 1
  fi
  mv "$stamp.new" "$stamp"
}
