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

precompiled_program_of() {
  echo "$root/artifacts/precompiled/$(basename "$1")/$(basename "$1")"
}

# Runs a dotnet command if the program is missing or anything it is made from has changed since the command last ran.
# Quiet unless that fails.
make_if_changed() {
  local program=$1 stamp output
  stamp="$(dirname "$program").made"
  if [ -e "$stamp" ] && [ -x "$program" ] &&
    [ -z "$(find "$root"/{src,tools,assets} "$root"/*.{props,targets} -newer "$stamp" -print -quit)" ]; then
    return
  fi

  if [ ! -e "$stamp" ]; then
    echo "Building $(basename "$program") for the first time, which takes a minute or so..." >&2
  elif [ -t 2 ]; then
    echo "Building..." >&2
  fi
  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.new"
  if ! output=$(dotnet "${@:2}" --configuration Release --verbosity quiet 2>&1); then
    sort -u <<<"$output" >&2
    return 1
  fi
  mv "$stamp.new" "$stamp"
}

build_if_changed() {
  make_if_changed "$(program_of "$1")" build "$root/$1"
}

# Compiles a program and its libraries ahead of time, so that it starts sooner. That takes a compiler pack from NuGet;
# where there is none, the program is made without it.
precompile_if_changed() {
  local program publish
  program=$(precompiled_program_of "$1")
  publish=(publish "$root/$1" --no-self-contained --output "$(dirname "$program")")
  if ! make_if_changed "$program" "${publish[@]}" -p:PublishReadyToRun=true; then
    echo "It could not be compiled ahead of time; trying without." >&2
    make_if_changed "$program" "${publish[@]}"
  fi
}
