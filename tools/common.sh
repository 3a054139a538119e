# Shared by ./run, ./playtest, ./test and ./bench: installs what is lacking and builds what is stale.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libmpv2 fonts-noto-cjk libfontconfig1 libgl1 libegl1 libgl1-mesa-dri libglx-mesa0
  libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
tool_packages=(xvfb xauth xdotool ffmpeg)

fail() {
  echo "$1" >&2
  exit 2
}

# install PACKAGE...: on a system without apt the program itself says what it lacks.
install() {
  command -v apt-get >/dev/null || return 0
  local states package lacking=() sudo=()
  states=$(dpkg-query --show --showformat '<${Package} ${db:Status-Status}>' "$@" 2>/dev/null || true)
  for package; do
    [[ $states == *"<$package installed>"* ]] || lacking+=("$package")
  done
  ((${#lacking[@]})) || return 0

  echo "Installing what is lacking: ${lacking[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2 || true
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -qq --no-install-recommends --no-remove "${lacking[@]}" >/dev/null ||
    fail "That failed. Install them yourself: sudo apt-get install ${lacking[*]}"
}

# build PROJECT_FILE SOURCE_FOLDER...: sets $program to the project's built program.
build() {
  local project=$1 name output
  shift
  name=$(basename "$project" .csproj)
  output=$root/artifacts/programs/$name
  program=$output/VideoGameFramework.$name.dll
  command -v dotnet >/dev/null || fail "The .NET 10 SDK was not found. Install it, and put dotnet on the PATH."

  # Folders count too: their time changes when a file is removed.
  if [[ ! -f $output/built || -n $(cd "$root" && find "$@" Directory.*.props global.json -newer "$output/built" -print -quit) ]]; then
    publish "$project" "$output"
  fi
}

publish() {
  local project=$1 output=$2
  echo "Building $project" >&2
  mkdir -p "$output"

  # Dated from the start, so that a file which is saved while the build runs counts as newer.
  touch "$output/building"

  # The messages go to a file, since the compiler's server lives on and would hold a pipe open.
  if ! (cd "$root" && dotnet publish "$project" --output "$output" --verbosity quiet -nodeReuse:false) </dev/null >"$output.log" 2>&1; then
    awk '!seen[$0]++' "$output.log" >&2
    fail "The build failed."
  fi
  mv "$output/building" "$output/built"
}
